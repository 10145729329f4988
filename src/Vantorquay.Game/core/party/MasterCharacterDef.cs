/*
 * Answers which heroes a draft or a save may use, by random pick, by character or by class. The
 * three class lists share OfClass, which keeps roster order and drops heroes not yet unlocked.
 * Check tests the roster against the draft's needs and against the rest of the content.
 */
namespace Vantorquay.Game.Core;

/// <summary>The roster: every hero that can be recruited.</summary>
public sealed class MasterCharacterDef : Definition, ISoleDefinition
{
    public List<CharacterDef> availableCharacters = [];
    public int recruitCost;

    public CharacterDef GetRandomDef() => Rng.rules.Pick(availableCharacters);

    /// <summary>
    /// Null when the roster has no such hero.
    /// </summary>
    public CharacterDef? GetSpecificDef(eCharacter character) => availableCharacters.Find(def => def.characterType == character);

    public List<CharacterDef> GetMageCharacters(List<eCharacter> unlocked) => OfClass(eCharacterClass.eMage, unlocked);

    public List<CharacterDef> GetWarriorCharacters(List<eCharacter> unlocked) => OfClass(eCharacterClass.eWarrior, unlocked);

    public List<CharacterDef> GetRogueCharacters(List<eCharacter> unlocked) => OfClass(eCharacterClass.eRogue, unlocked);

    private List<CharacterDef> OfClass(eCharacterClass characterClass, List<eCharacter> unlocked) =>
        availableCharacters.FindAll(def => def.characterClass == characterClass && unlocked.Contains(def.characterType));

    public override void Check(ContentReport report)
    {
        report.Require(PartyInfoHolder.IsPayable(recruitCost), PartyInfoHolder.PriceRule);
        const int needed = MasterCharacterDraftDatabase.HeroesPerClass;
        foreach (var heroClass in Enum.GetValues<eCharacterClass>())
        {
            // Counts the whole roster, whether unlocked or not, and reports each class that falls
            // short.
            var count = availableCharacters.Count(hero => hero.characterClass == heroClass);
            report.Require(count >= needed, $"the draft needs {needed} heroes of {heroClass}, and there are {count}");
        }
        // The opposite test: a hero that is defined but missing from the roster.
        foreach (var hero in report.content.All<CharacterDef>().Except(availableCharacters))
            report.Add($"{hero.id} is left out of availableCharacters, so no draft offers it");
    }
}
