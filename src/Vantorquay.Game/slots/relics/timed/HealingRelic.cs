/*
 * Defines two healing relics that differ in the hook they answer, OnJackpot or OnEndCombat. Both
 * pass on the result of HealWearer, and the amount and the description come from the shared base
 * classes.
 */
namespace Vantorquay.Game.Slots;

public abstract class HealingRelicDef : BaseRelicDef
{
    public int healthRegained;
}

public sealed class HealOnJackpotRelicDef : HealingRelicDef
{
    public override BaseRelicInst GetInst() => new HealOnJackpotRelicInst(this);
}

public sealed class RecoverHealthEndOfCombatRelicDef : HealingRelicDef
{
    public override BaseRelicInst GetInst() => new RecoverHealthEndOfCombatRelicInst(this);
}

/// <summary>A relic that heals its wearer at some moment.</summary>
public abstract class HealingRelicInst(HealingRelicDef relic) : BaseRelicInst(relic)
{
    protected override TextValue[] descriptionValues => [Show.Heal(relic.healthRegained)];

    /// <summary>
    /// Returns true whatever the heal achieved, so the result does not tell whether any health came
    /// back. It needs myCharacter to be set when the hook is called.
    /// </summary>
    protected bool HealWearer()
    {
        myCharacter.health.Heal(relic.healthRegained, myCharacter);
        return true;
    }
}

/// <summary>Heals after each jackpot on the reels.</summary>
public sealed class HealOnJackpotRelicInst(HealOnJackpotRelicDef relic) : HealingRelicInst(relic)
{
    public override bool OnJackpot() => HealWearer();
}

/// <summary>Heals after each fight.</summary>
public sealed class RecoverHealthEndOfCombatRelicInst(RecoverHealthEndOfCombatRelicDef relic) : HealingRelicInst(relic)
{
    public override bool OnEndCombat() => HealWearer();
}
