namespace Vantorquay.Game.Abilities;

public sealed class AddPoisonDef : BaseAbilityDef
{
    public int poisonCounters;
    public int upgradedPoisonCounters;

    protected override BaseAbilityInst CreateInst() => new AddPoisoninst(this);
}

/// <summary>Poisons the target.</summary>
public sealed class AddPoisoninst(AddPoisonDef def) : BaseAbilityInst(def, eSpellFXType.ePoison)
{
    private PoisonCounter poison => new(Upgraded(def.poisonCounters, def.upgradedPoisonCounters), user);

    protected override TextValue[] descriptionValues => [Show.OnTarget(poison)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Shoot(target);
        Give(target, poison);
    }
}
