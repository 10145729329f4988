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
    // Told of in general, with no owner; the one a cast leaves is the user's.
    private PoisonCounter Poison(Entity? owner) => new(Upgraded(def.poisonCounters, def.upgradedPoisonCounters), owner);

    protected override TextValue[] descriptionValues => [Show.OnTarget(Poison(null))];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Shoot(target);
        Give(target, Poison(user));
    }
}
