namespace Vantorquay.Engine.Stage;

/// <summary>Plays a particle effect at its object. Switching it off clears it.</summary>
public sealed class ParticleSystem(ParticleEffectDef effect) : Renderer
{
    readonly List<Particle> particles = [];
    float now, emitTime, lastDeath, longestLife;
    bool isEmitting, isStarting;
    Vector3 lastPlace;

    public Gradient colors = effect.colors;
    public bool playOnEnable;

    /// <summary>Holds everything still; clearing it carries on with exactly what was under way.</summary>
    public bool paused;

    /// <summary>The light that burns while the effect emits, and dies with its last particles.</summary>
    public Light light { get; private set; } = null!;

    public bool isPlaying => isEmitting || now < lastDeath;

    public void Play() => (isEmitting, isStarting, emitTime) = (true, true, 0);

    /// <summary>Stops emitting; the particles in the air live out their lives.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Sends out one particle of each layer that has no burst or rate of its own.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float sizeFactor)
    {
        foreach (var layer in effect.layers)
            if (layer is { burst: 0, rate: 0 })
                Emit(layer, position, velocity, sizeFactor);
    }

    protected override void OnCreate()
    {
        sortingOrder = SortingOrders.effects;
        light = sceneObject.Add(new Light { range = effect.lightRange, intensity = 0, enabled = effect.lightIntensity > 0 });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        (isEmitting, now, lastDeath, light.intensity) = (false, 0, 0, 0);
    }

    // Late, so that whoever starts an effect has had the whole frame to put it in its place.
    protected override void LateUpdate()
    {
        if (paused || !isPlaying)
            return;
        var step = Clock.deltaTime;
        now += step;
        if (isEmitting)
            EmitFor(step);
        light.intensity = effect.lightIntensity * (isEmitting ? 1 : Maths.Fraction(lastDeath - now, longestLife));
    }

    internal override void Draw(StageFrame frame) => DrawLayers(frame, onFloor: false);

    internal override void DrawOnFloor(StageFrame frame) => DrawLayers(frame, onFloor: true);

    void DrawLayers(StageFrame frame, bool onFloor)
    {
        if (!isPlaying)
            return;
        var (origin, scale) = (sceneObject.position, sceneObject.worldScale.X);
        foreach (var layer in effect.layers)
        {
            if (layer.facing != Facing.Camera != onFloor)
                continue;
            foreach (var particle in particles)
                if (particle.layer == layer)
                    particle.Draw(frame, now, origin, scale, colors);
        }
    }

    void EmitFor(float step)
    {
        var place = sceneObject.position;
        if (isStarting)
            lastPlace = place;
        foreach (var layer in effect.layers)
        {
            var count = (int)((emitTime + step) * layer.rate) - (int)(emitTime * layer.rate) + (isStarting ? layer.burst : 0);
            // Spread along the way that the effect has come, or a fast projectile would leave clumps.
            for (var i = 1; i <= count; i++)
                Emit(layer, layer.follows ? Vector3.Zero : Vector3.Lerp(lastPlace, place, i / (float)count), Vector3.Zero, 1);
        }
        (isStarting, lastPlace) = (false, place);
        emitTime += step;
        isEmitting = effect.loops || emitTime < effect.duration;
    }

    void Emit(ParticleLayer layer, Vector3 position, Vector3 velocity, float sizeFactor)
    {
        if (particles.Count == particles.Capacity)
            DropTheDead();
        var rng = sceneObject.world.looksRng;
        var outwards = rng.InUnitSphere();
        velocity += Maths.Direction(outwards) * layer.spread * rng.Range(layer.speed) + Vector3.UnitY * rng.Range(layer.lift);
        particles.Add(new(
            layer, now, rng.Range(layer.lifetime), position + layer.offset + outwards * layer.area, velocity,
            rng.Range(layer.size) * sizeFactor, layer.spin > 0 ? rng.value * MathF.Tau : 0,
            rng.Range(-layer.spin, layer.spin) * Maths.DegToRad));

        // The longest life rather than the drawn one: turns wait on effects, and their length should not be down to looks.
        lastDeath = MathF.Max(lastDeath, now + layer.lifetime.max);
        longestLife = MathF.Max(longestLife, layer.lifetime.max);
    }

    void DropTheDead()
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
            if (now < particles[i].birth + particles[i].lifetime)
                particles[kept++] = particles[i];
        particles.RemoveRange(kept, particles.Count - kept);
    }
}
