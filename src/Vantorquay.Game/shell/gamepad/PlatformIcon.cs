namespace Vantorquay.Game.Shell;

/// <summary>A picture that shows the device in the player's hand: a touch screen's, or the mouse's or the pad's by turns.</summary>
public sealed class PlatformIcon : Component
{
    public Image target;
    public Sprite? mobileOverride;
    public Sprite? pcOverride;
    public Sprite? gamepadeOverride;

    public void SetGamePadIcon(bool gamepad) => target.sprite = gamepad ? gamepadeOverride : pcOverride;

    // A touch screen has no other device to change to.
    protected override void OnStart()
    {
        if (sceneObject.world.platform.isTouch)
        {
            target.sprite = mobileOverride;
            return;
        }
        SetGamePadIcon(VQKInput.isGamepadMode);
        VQKInput.instance?.onGamepadTransition += SetGamePadIcon;
    }

    protected override void OnDestroy() => VQKInput.instance?.onGamepadTransition -= SetGamePadIcon;
}
