namespace Vantorquay.Game.Presentation;

/// <summary>The audience's eye, which travels along with the party while it talks. On the stage it is the scenery that slides.</summary>
public sealed class PuppetShowCamera : PausableBehavior
{
    public float cameraDistance;

    /// <summary>Seconds of talking for the whole pan.</summary>
    public float cameraDuration;

    private float t;
    private bool running;

    public float panned => cameraDistance * Maths.Clamp01(t);

    public void StartCam() => running = true;

    public void PauseCam() => running = false;

    protected override void LateUpdate()
    {
        if (running && !isPaused)
            t += Clock.deltaTime / cameraDuration;
        widget.anchoredPosition.X = -panned;
    }
}
