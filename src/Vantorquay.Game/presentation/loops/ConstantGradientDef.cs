namespace Vantorquay.Game.Presentation;

/// <summary>A gradient that several views share, with a curve that reshapes where it is read.</summary>
public sealed class ConstantGradientDef : Definition
{
    public Gradient gradient;
    public Curve sillyCurve = Curve.linear;

    public Color GetColor(float t) => gradient.Evaluate(sillyCurve.Evaluate(t));
}
