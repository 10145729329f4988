/*
 * Sits on top of CounterRelicInst: combat setup resets the count and subscribes to onAbilityUsed,
 * and each ability then takes one off and calls Fire once the count runs out.
 */
namespace Vantorquay.Game.Slots;

public abstract class AbilityCounterRelicDef : BaseRelicDef
{
    public int abilitiesRequired;
}

/// <summary>A relic that counts the abilities its wearer uses.</summary>
public abstract class AbilityCounterRelicInst(AbilityCounterRelicDef relic) : CounterRelicInst(relic, relic.abilitiesRequired)
{
    public override void SetUpRelicForCombat(Character character)
    {
        base.SetUpRelicForCombat(character);
        character.GetTurnHandler().onAbilityUsed += _ =>
        {
            Count(1);
            FireIfDue();
        };
    }
}
