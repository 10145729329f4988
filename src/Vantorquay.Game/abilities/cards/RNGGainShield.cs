/*
 * The shielding counterpart of the rolled attack: one swell, during which a single roll becomes
 * shields for the target and the user receives the deck counters. Range and upgrade are handed to
 * the base class, which does the rolling.
 */
namespace Vantorquay.Game.Abilities;

public sealed class RNGGainShieldDef : RolledAbilityDef
{
    public IntRange shieldRange;
    public int upgradedShield;

    protected override eAim aim => eAim.eFriend;

    protected override BaseAbilityInst CreateInst() => new RNGGainShieldInst(this);
}

/// <summary>Gives the target a rolled amount of shields.</summary>
public sealed class RNGGainShieldInst(RNGGainShieldDef def) : RolledAbilityInst(def)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    protected override IntRange spread => def.shieldRange;

    protected override int upgradeDelta => def.upgradedShield;

    protected override TextValue[] descriptionValues =>
        [Show.Shields(GetShields(lowest)), Show.Shields(GetShields(highest)), Show.OnSelf(cards)];

    public override IEnumerator UseAbility(Entity target) => Swell(target, () =>
    {
        // Roll() has applied the upgrade already, so it must not be applied again here. The
        // shields go to the target but the cards to the user, who may be different entities.
        Shield(target, GetShields(Roll()));
        Give(user, cards);
    });
}
