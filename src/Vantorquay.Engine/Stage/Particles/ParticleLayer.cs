namespace Vantorquay.Engine.Stage;

/// <summary>One kind of particle in an effect. Lengths are in world units, times in seconds.</summary>
public sealed class ParticleLayer : IChecked
{
    public Sprite sprite = null!;

    /// <summary>How many leave at once when the effect starts.</summary>
    public int burst;

    /// <summary>How many leave each second while the effect emits.</summary>
    public float rate;

    public FloatRange lifetime = new(0.5f, 0.5f);
    public FloatRange size = new(0.3f, 0.3f);
    public Curve growth = new(_ => 1);
    public Curve opacity = new(t => 1 - t * t);

    /// <summary>Colours of its own; without them it takes the effect's.</summary>
    public Gradient? colors;

    public float brightness = 1;
    public bool additive = true;
    public Facing facing;

    /// <summary>The middle of the space in which particles are born, from the effect.</summary>
    public Vector3 offset;

    /// <summary>The radii of that space.</summary>
    public Vector3 area;

    /// <summary>Speed in a random direction, scaled along each axis by <see cref="spread"/>.</summary>
    public FloatRange speed;

    public Vector3 spread = Vector3.One;

    /// <summary>Upward speed, on top of that.</summary>
    public FloatRange lift;

    public float gravity;
    public float drag;

    /// <summary>The fastest turn, either way, in degrees a second. A particle that spins is born at any angle.</summary>
    public float spin;

    /// <summary>Above 0, the particle points along its motion and is this much longer for each unit of speed.</summary>
    public float stretch;

    /// <summary>Moves with the effect instead of staying where it was born.</summary>
    public bool follows;

    public void Check(ContentReport report)
    {
        report.Require(sprite is not null, "a particle layer needs a sprite");
        report.Require(lifetime.min > 0 && lifetime.max >= lifetime.min, "particles need a lifetime");
    }
}
