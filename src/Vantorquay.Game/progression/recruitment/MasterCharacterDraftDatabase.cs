namespace Vantorquay.Game.Progression;

/// <summary>The heroes that can be recruited in this run: a few of each class, drawn once.</summary>
public sealed class MasterCharacterDraftDatabase : Component, ISingleton
{
    public const int HeroesPerClass = 4;

    public MasterCharacterDef masterCharacterDef = Content.One<MasterCharacterDef>();
    public List<CharacterDef> currentCharacterPool = [];

    protected override void OnCreate()
    {
        sceneObject.KeepAcrossScenes();
        CreateCharacterDraft();
    }

    public void CreateCharacterDraft()
    {
        List<eCharacter> eligible = [.. AchievementManager.instance?.GetUnlockedCharacters() ?? Enum.GetValues<eCharacter>().SkipLast(1)];
        Draft(masterCharacterDef.GetMageCharacters(eligible));
        Draft(masterCharacterDef.GetWarriorCharacters(eligible));
        Draft(masterCharacterDef.GetRogueCharacters(eligible));
    }

    public List<CharacterDef> GetCurrentCharacterPool() => currentCharacterPool;

    public int GetRecruitCost() => masterCharacterDef.recruitCost;

    /// <summary>Looks beyond the pool, since a resumed run draws a new one.</summary>
    public CharacterDef? GetCharacterDef(eCharacter character) => masterCharacterDef.GetSpecificDef(character);

    /// <summary>A hero who is neither in the party nor already on offer, or null when the pool has no such hero.</summary>
    public CharacterDef? GetRandomDef(List<CharacterDef> currentOptions)
    {
        var free = currentCharacterPool.Except(PartyInfoHolder.instance.GetPartyDefs()).Except(currentOptions).ToList();
        return Rng.rules.Pick(free);
    }

    void Draft(List<CharacterDef> heroes)
    {
        for (var i = 0; i < HeroesPerClass && heroes.Count > 0; i++)
        {
            var hero = Rng.rules.Pick(heroes);
            heroes.Remove(hero);
            currentCharacterPool.Add(hero);
        }
    }
}
