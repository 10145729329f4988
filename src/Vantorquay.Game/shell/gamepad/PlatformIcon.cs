namespace Vantorquay.Game.Shell;

/// <summary>Shows the picture that suits what the player is holding: a touch screen, a mouse or a gamepad.</summary>
public sealed class PlatformIcon : InputModeFollower
{
    public Image target;
    public Sprite? mobileOverride;
    public Sprite? pcOverride;
    public Sprite? gamepadeOverride;

    protected override void ShowMode(bool gamepad) =>
        target.sprite = gamepad ? gamepadeOverride : sceneObject.world.platform.isTouch ? mobileOverride : pcOverride;
}
