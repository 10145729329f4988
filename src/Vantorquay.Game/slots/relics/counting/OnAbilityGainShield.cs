/*
 * Pairs the ability counter with a shield: when the base count runs out, Fire adds shieldsGained
 * to the wearer's health, with the wearer passed as the giver too.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnAbilityGainShieldDef : AbilityCounterRelicDef
{
    public int shieldsGained;

    public override BaseRelicInst GetInst() => new OnAbilityGainShieldInst(this);
}

/// <summary>Every few abilities, shields its wearer.</summary>
public sealed class OnAbilityGainShieldInst(OnAbilityGainShieldDef relic) : AbilityCounterRelicInst(relic)
{
    protected override TextValue[] descriptionValues => [Show.Strikes(remaining), Show.Shields(relic.shieldsGained)];

    protected override void Fire() => myCharacter.health.AddShields(relic.shieldsGained, myCharacter);
}
