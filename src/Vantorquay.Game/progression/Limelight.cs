namespace Vantorquay.Game.Progression;

/// <summary>Turns the rays behind a prize.</summary>
public sealed class Limelight : Component
{
    readonly float speed = PartyStyle.current.limelightDegreesPerSecond;

    protected override void Update() => widget.angle = Clock.time * speed % 360;
}
