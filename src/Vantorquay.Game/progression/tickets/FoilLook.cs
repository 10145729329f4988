namespace Vantorquay.Game.Progression;

/// <summary>The metal that a ticket's foil is made of.</summary>
public sealed class FoilLook
{
    public Color shadow;
    public Color shine;
}
