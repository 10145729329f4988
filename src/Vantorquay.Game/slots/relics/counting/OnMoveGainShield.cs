/*
 * Shields the wearer when the tile count runs out. As firesOnArrival keeps its default, the
 * shields come once the path is found, not where the walk ends.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnMoveGainShieldDef : MoveCounterRelicDef
{
    public int shieldsGained;

    public override BaseRelicInst GetInst() => new OnMoveGainShieldInst(this);
}

/// <summary>Every few tiles, shields its wearer.</summary>
public sealed class OnMoveGainShieldInst(OnMoveGainShieldDef relic) : MoveCounterRelicInst(relic)
{
    protected override TextValue[] descriptionValues => [Show.Strikes(remaining), Show.Shields(relic.shieldsGained)];

    protected override void Fire() => myCharacter.health.AddShields(relic.shieldsGained, myCharacter);
}
