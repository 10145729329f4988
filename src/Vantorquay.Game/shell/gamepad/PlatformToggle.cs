namespace Vantorquay.Game.Shell;

/// <summary>Hides its object on the kind of machine that has no use for it.</summary>
public sealed class PlatformToggle : Component
{
    public bool mobile = true;
    public bool pc = true;

    protected override void OnCreate() => sceneObject.SetActive(sceneObject.world.platform.isTouch ? mobile : pc);
}
