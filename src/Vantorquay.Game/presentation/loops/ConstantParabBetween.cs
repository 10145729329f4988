namespace Vantorquay.Game.Presentation;

/// <summary>Hops its object between two markers and back without a rest, a quarter of the height at the top.</summary>
public sealed class ConstantParabBetween : ConstantLerpBetween
{
    public float parabolaHeight;

    protected override bool restsAtEnds => false;

    protected override void Place(float share) =>
        sceneObject.position = Maths.Lerp(startPos, endPos, share) + Vector3.UnitY * MathF.Abs(parabolaHeight * (share * share - share));
}
