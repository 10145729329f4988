/*
 * The size of the camera's turn input drives the bar, so turning either way counts; without an
 * input object nothing fills.
 */
namespace Vantorquay.Game.Shell;

/// <summary>Teaches turning the camera.</summary>
public sealed class CameraRotateObjective : BaseCameraObjective
{
    public float rotateRequired;

    protected override float deflection => MathF.Abs(VQKInput.instance?.GetCameraRotate() ?? 0);

    protected override float secondsRequired => rotateRequired;
}
