namespace Vantorquay.Game.Abilities;

public abstract class RolledAbilityDef : BaseAbilityDef
{
    public int stackedDeckCounters;
}

/// <summary>An ability whose strength is rolled. It stacks the deck only after its roll, so it never spends its own cards.</summary>
public abstract class RolledAbilityInst(RolledAbilityDef def) : BaseAbilityInst(def, eSpellFXType.eRoyalFlush)
{
    protected StackedDeck cards => new(def.stackedDeckCounters);

    /// <summary>The range of the roll before the upgrade and the deck.</summary>
    protected abstract IntRange spread { get; }

    protected abstract int upgradeDelta { get; }

    protected int lowest => Upgraded(spread.min, upgradeDelta) + StackedDeck.GetDamageBoost(user);

    protected int highest => Upgraded(spread.max, upgradeDelta) + StackedDeck.GetDamageBoost(user);

    protected int Roll() => Upgraded(StackedDeck.Roll(user, spread), upgradeDelta);
}
