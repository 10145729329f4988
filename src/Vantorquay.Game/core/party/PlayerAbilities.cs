/*
 * Keeps two lists for a fight: the starting abilities as a fixed copy, and the live list that
 * gains and loses symbols. The entity must be set before initAbilities, which hands its skill
 * sheet to the abilities and the jackpot.
 */
namespace Vantorquay.Game.Core;

/// <summary>What a member's reels draw from in this fight: its own abilities and any symbols added for the fight.</summary>
public sealed class PlayerAbilities
{
    public Entity entity;
    public List<BaseAbilityInst> startingAbilities = [];
    public List<BaseAbilityInst> abilities = [];
    public BaseJackpotInst jackpotAbility;

    public void initAbilities(List<BaseAbilityInst> abilityList, BaseJackpotInst jackpot)
    {
        startingAbilities = [.. abilityList];
        // This is the caller's own list, not a copy, so later additions and removals show there
        // too.
        abilities = abilityList;
        jackpotAbility = jackpot;
        foreach (var ability in abilities) ability.skillSheet = entity.skillSheet;
        jackpot.skillSheet = entity.skillSheet;
    }

    public List<BaseAbilityInst> GetAbilities() => abilities;

    public BaseJackpotInst GetJackpotAbility() => jackpotAbility;

    public BaseAbilityInst GetRandomCharacterSpecificAbility() => Rng.rules.Pick(startingAbilities);

    public void AddAbility(BaseAbilityInst ability)
    {
        // The mark is what lets RemoveAllThisCombatAbilities find the symbol again.
        ability.thisCombatOnly = true;
        abilities.Add(ability);
    }

    public void RemoveAbility(BaseAbilityInst ability) => abilities.Remove(ability);

    public void RemoveAllThisCombatAbilities() => abilities.RemoveAll(ability => ability.thisCombatOnly);
}
