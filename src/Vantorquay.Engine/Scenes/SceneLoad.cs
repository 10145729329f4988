namespace Vantorquay.Engine;

/// <summary>
/// A scene on its way: it prepares in the background while the one on stage plays on, and replaces it only once
/// <see cref="allowSceneActivation"/> is set. Its progress stops at <see cref="Prepared"/> until then.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready and waits only to be let on stage.</summary>
    public const float Prepared = 0.9f;

    /// <summary>From 0 to <see cref="Prepared"/> while the scene prepares, and 1 once it stands.</summary>
    public float progress { get; internal set; }

    public bool allowSceneActivation { get; set; }

    public bool isDone { get; internal set; }

    internal string name { get; init; } = "";

    /// <summary>The scene's own preparation, each step giving the share of it done so far.</summary>
    internal IEnumerator<float>? preparation { get; init; }
}
