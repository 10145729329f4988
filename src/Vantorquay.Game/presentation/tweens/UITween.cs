namespace Vantorquay.Game.Presentation;

/// <summary>The clock that the interface's one-shot animations share.</summary>
public static class UITween
{
    /// <summary>Reports a progress rising to 1, once a frame, and ends a frame later. A paused owner holds it still.</summary>
    public static IEnumerator Run(float duration, Action<float> show, PausableBehavior? owner = null)
    {
        for (var t = 0f; t < 1;)
        {
            if (owner is not { isPaused: true })
            {
                t += Clock.deltaTime / duration;
                show(Maths.Clamp01(t));
            }
            yield return null;
        }
    }
}
