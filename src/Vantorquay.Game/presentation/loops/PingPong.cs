namespace Vantorquay.Game.Presentation;

/// <summary>A progress that runs from 0 to 1 and back for ever.</summary>
public struct PingPong(float start)
{
    public float t { get; private set; } = start;
    private bool isReturning;

    /// <summary>A start of its own, so that copies do not move in step.</summary>
    public static float RandomPhase() => Rng.looks.Range(0, 100) / 100f;

    /// <summary>Moves on by one frame; true when it has just turned round.</summary>
    public bool Advance(float duration)
    {
        var next = t + Clock.deltaTime / duration * (isReturning ? -1 : 1);
        t = Maths.Clamp01(next);
        var turned = next != t;
        isReturning ^= turned;
        return turned;
    }
}
