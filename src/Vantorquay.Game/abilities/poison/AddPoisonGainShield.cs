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

    private PoisonCounter poison => new(Upgraded(def.poisonCounters, def.upgradedPoisonCounters), user);

    protected override TextValue[] descriptionValues => [Show.OnTarget(poison), Show.Shields(GetShields())];

    public override IEnumerator UseAbility(Entity target) => AfflictAndCover(target, poison);
}
