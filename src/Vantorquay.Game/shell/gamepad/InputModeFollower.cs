/*
 * Passes the current mode to ShowMode on start and then each change of mode until destroyed, so an
 * override of OnStart or OnDestroy must call its base.
 */
namespace Vantorquay.Game.Shell;

/// <summary>A view that looks different with a gamepad.</summary>
public abstract class InputModeFollower : Component
{
    protected abstract void ShowMode(bool gamepad);

    protected override void OnStart()
    {
        ShowMode(VQKInput.isGamepadMode);
        VQKInput.instance?.onGamepadTransition += ShowMode;
    }

    protected override void OnDestroy() => VQKInput.instance?.onGamepadTransition -= ShowMode;
}
