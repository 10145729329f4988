namespace Vantorquay.Game.Presentation;

/// <summary>A colour that several views share.</summary>
public sealed class ConstantColorDef : Definition
{
    public Color color;
}
