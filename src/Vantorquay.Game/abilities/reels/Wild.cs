namespace Vantorquay.Game.Abilities;

public sealed class WildDef : BasicShieldDef
{
    public int wildsAdded;
    public int upgradedWildAdded;

    protected override BaseAbilityInst CreateInst() => new WildInst(this);
}

/// <summary>The symbol that matches any other. It shields, and puts more of itself on the user's reels.</summary>
public sealed class WildInst(WildDef def) : BasicShieldInst(def, eSpellFXType.eJackpot)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnImpact;

    private int wildsAdded => Upgraded(def.wildsAdded, def.upgradedWildAdded);

    protected override TextValue[] descriptionValues =>
        [Show.Shields(GetShields()), Show.Amount(wildsAdded), Show.Word("VQK_JACKPOT_ABILITY_WILD")];

    public override bool IsEqual(BaseAbilityInst? other) => true;

    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: target, holder: user, new Wild(wildsAdded));
}
