/*
 * Counts seconds and steps for one world; the static readers follow whichever world is current.
 */
namespace Vantorquay.Engine;

/// <summary>Game time, which moves only when the world is stepped.</summary>
public sealed class Clock
{
    float step = World.FixedStep;

    public static float deltaTime => World.current.clock.step;
    public static float time => (float)World.current.clock.elapsed;
    public static long frame => World.current.clock.frames;

    internal double elapsed { get; private set; }
    internal long frames { get; private set; }

    internal void Advance(float seconds)
    {
        step = seconds;
        // Summed as a double, so small steps still register late in a long run.
        elapsed += seconds;
        frames++;
    }
}
