/*
 * Works out a particle's place, turn, size and colour afresh from its birth values and the time,
 * so drawing changes no state. ParticleSystem passes its own clock, which stands still while
 * paused.
 */
namespace Vantorquay.Engine.Stage;

/// <summary>A particle's birth. Its whole life follows from that, so it costs nothing until it is drawn.</summary>
readonly record struct Particle(
    ParticleLayer layer, float birth, float lifetime, Vector3 start, Vector3 velocity, float size, float angle, float spin)
{
    const float FloorHeight = 0.03f;

    public void Draw(StageFrame frame, float now, Vector3 origin, float scale, Gradient colors)
    {
        var age = now - birth;
        var t = age / lifetime;
        // The dead stay listed until an emission finds the list full, so they are skipped here.
        if (t >= 1)
            return;

        var slowing = MathF.Exp(-layer.drag * age);
        // Speed decaying by drag, summed over the age: drag 2 at age 1 gives 0.43 instead of 1.
        // Zero drag would divide by zero.
        var travel = layer.drag > 0 ? (1 - slowing) / layer.drag : age;
        var place = start + velocity * travel - Vector3.UnitY * (layer.gravity * age * age / 2);
        if (layer.follows)
            place = origin + place * scale;
        place.Y = layer.facing == Facing.Camera ? MathF.Max(place.Y, FloorHeight) : FloorHeight;

        var (across, along) = frame.Axes(layer.facing, angle + spin * age);
        if (layer.stretch > 0)
        {
            // The rate of change of the fall and travel above; its direction replaces angle and
            // spin.
            var motion = velocity * slowing - Vector3.UnitY * (layer.gravity * age);
            along = frame.Sideways(motion);
            across = Vector3.Cross(along, frame.forward) * (1 + motion.Length() * layer.stretch);
        }
        var height = size * scale * layer.growth.Evaluate(t);
        across *= height * layer.sprite.size.X / layer.sprite.size.Y;
        along *= height;

        var color = (layer.colors ?? colors).Evaluate(t).Shade(layer.brightness);
        var paint = color.WithAlpha(color.a * layer.opacity.Evaluate(t)).Pack(layer.additive);
        frame.Picture(layer.sprite, place - (across + along) / 2, across, along, paint);
    }
}
