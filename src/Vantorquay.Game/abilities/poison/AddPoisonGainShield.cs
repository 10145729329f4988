namespace Vantorquay.Game.Abilities;

public sealed class AddPoisonGainShieldDef : BasicShieldDef
{
    public int poisonCounters;
    public int upgradedPoisonCounters;

    protected override eAim aim => eAim.eEnemy;

    protected override BaseAbilityInst CreateInst() => new AddPoisonGainShieldInst(this);
}

/// <summary>Poisons an enemy, then shields the user.</summary>
public sealed class AddPoisonGainShieldInst(AddPoisonGainShieldDef def) : BasicShieldInst(def, eSpellFXType.ePoison)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnImpact;

    // Told of in general, with no owner; the one a cast leaves is the user's.
    private PoisonCounter Poison(Entity? owner) => new(Upgraded(def.poisonCounters, def.upgradedPoisonCounters), owner);

    protected override TextValue[] descriptionValues => [Show.OnTarget(Poison(null)), Show.Shields(GetShields())];

    public override IEnumerator UseAbility(Entity target) => AfflictAndCover(target, Poison(user));
}
