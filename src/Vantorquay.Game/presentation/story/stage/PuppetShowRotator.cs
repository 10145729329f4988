namespace Vantorquay.Game.Presentation;

/// <summary>Spins a prop, in degrees a second.</summary>
public sealed class PuppetShowRotator(float rotateSpeed) : Component
{
    protected override void Update() => widget.angle += rotateSpeed * Clock.deltaTime;
}
