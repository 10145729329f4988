/*
 * Zooming in and zooming out fill the same bar, because only the size of the input counts, not its
 * sign.
 */
namespace Vantorquay.Game.Shell;

/// <summary>Teaches zooming the camera.</summary>
public sealed class CameraZoomObjective : BaseCameraObjective
{
    public float zoomRequired;

    protected override float deflection => MathF.Abs(VQKInput.instance?.GetCameraZoom() ?? 0);

    protected override float secondsRequired => zoomRequired;
}
