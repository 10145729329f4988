namespace Vantorquay.Game.Presentation;

/// <summary>Hops between two markers without a rest; the hop peaks at a quarter of <see cref="parabolaHeight"/>.</summary>
public sealed class ConstantParabBetween : ConstantLerpBetween
{
    public float parabolaHeight;

    protected override float restTime => 0;

    protected override Vector3 PointAt(float share) =>
        base.PointAt(share) + Vector3.UnitY * MathF.Abs(parabolaHeight * (share * share - share));
}
