namespace Vantorquay.Engine;

/// <summary>A timed wait for a routine to yield. It runs on while the game is paused.</summary>
public sealed record Wait(float seconds)
{
    public static Wait Seconds(float seconds) => new(seconds);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}

/// <summary>
/// A running iterator. It may yield null (one frame), a <see cref="Wait"/>, another iterator (run in place, with no
/// frame lost going in or out) or another <see cref="Routine"/> (awaited until it is done).
/// </summary>
public sealed class Routine
{
    // Keeps a wait of a whole number of frames from losing one to rounding.
    const double Tolerance = 1e-5;

    readonly Stack<IEnumerator> calls = new();
    readonly Clock clock;
    Routine? awaited;
    double wakeTime;
    long lastFrame = -1;

    internal Routine(IEnumerator steps, Clock clock)
    {
        calls.Push(steps);
        this.clock = clock;
    }

    public bool isDone { get; private set; }

    /// <summary>Ends the routine. Called from inside it, the step under way finishes and nothing resumes.</summary>
    public void Stop() => isDone = true;

    internal void Resume()
    {
        if (isDone || lastFrame == clock.frames || clock.elapsed + Tolerance < wakeTime || awaited is { isDone: false })
            return;
        lastFrame = clock.frames;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    void RunToNextWait()
    {
        while (!isDone)
        {
            var call = calls.Peek();
            if (!call.MoveNext())
            {
                calls.Pop();
                isDone |= calls.Count == 0;
                continue;
            }
            switch (call.Current)
            {
                case IEnumerator inner:
                    calls.Push(inner);
                    break;
                case Routine { isDone: true }:
                    break;
                case Routine other:
                    awaited = other;
                    return;
                case Wait wait:
                    wakeTime = clock.elapsed + wait.seconds;
                    return;
                case null:
                    return;
                default:
                    throw new InvalidOperationException($"A routine cannot wait for a {call.Current.GetType().Name}.");
            }
        }
    }
}
