/*
 * Answers the wearer's onHealthDamage with AddShields, through a handler attached at combat setup.
 * The handler ignores the event's value, so a light and a heavy hit both give shieldsGained.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnHealthDamageTakenGainShieldDef : BaseRelicDef
{
    public int shieldsGained;

    public override BaseRelicInst GetInst() => new OnHealthDamageTakenGainShieldInst(this);
}

/// <summary>Shields its wearer after every hit that draws blood.</summary>
public sealed class OnHealthDamageTakenGainShieldInst(OnHealthDamageTakenGainShieldDef relic) : BaseRelicInst(relic)
{
    protected override TextValue[] descriptionValues => [Show.Shields(relic.shieldsGained)];

    public override void SetUpRelicForCombat(Character character)
    {
        base.SetUpRelicForCombat(character);
        character.health.onHealthDamage += _ => character.health.AddShields(relic.shieldsGained, character);
    }
}
