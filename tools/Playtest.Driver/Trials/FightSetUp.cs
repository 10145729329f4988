namespace Vantorquay.Playtest;

/// <summary>A fight at the start of a ready-made run. Whatever is not named is drawn at random.</summary>
public sealed record FightSetUp
{
    /// <summary>Content ids, as are the relics, the enemies and the boss encounter.</summary>
    public IReadOnlyList<string> heroes { get; init; } = [];
    /// <summary>Worn by every hero.</summary>
    public IReadOnlyList<string>? relics { get; init; }
    /// <summary>The group that each hero meets.</summary>
    public IReadOnlyList<string> enemies { get; init; } = [];
    public string? boss { get; init; }
    public int? level { get; init; }
    /// <summary>A theme and the arena's place in it.</summary>
    public (ePuppetShowEnvironments theme, int index)? arena { get; init; }

    /// <summary>Whether the player has had every lesson of the tutorial, whose cards would otherwise join the fight.</summary>
    public bool hasLearned { get; init; } = true;

    /// <summary>Goes from the main menu into the fight scene, whose curtains are still closed.</summary>
    public void Enter(GameDriver game)
    {
        RunSingletons.Ensure(eScenes.eMainMenu);
        if (hasLearned && TutorialManager.instance is { } tutorial)
            tutorial.completedTutorials.AddRange(Enum.GetValues<eTutorialProgress>().Except(tutorial.completedTutorials));
        var (party, dice) = (PartyInfoHolder.instance, Rng.rules);
        party.InitParty(heroes.Count > 0 ? [.. heroes.Select(Content.Get<CharacterDef>)] : DrawHeroes(dice));

        var partyLevel = level ?? dice.Range(1, party.masterXPDef.maxLevel + 1);
        foreach (var member in party.characters)
        {
            member.ScaleCharacterToLevel(partyLevel, party.masterXPDef);
            foreach (var (slot, relic) in (relics?.Select(id => Content.Get<BaseRelicDef>(id).GetInst()) ?? DrawRelics(partyLevel)).Index())
                member.AddRelic(relic, slot);
        }

        party.SetBossEncounterDef(boss is not null ? Content.Get<BossEncounterDef>(boss) : null);
        party.currBossLevel = (eBossLevel)((partyLevel - 1) * GameplaySaveData.BossesPerRun / party.masterXPDef.maxLevel);
        var (theme, index) = arena ?? (party.currPuppetShowEnvironment, dice.Range(0, EnvironmentCreator.ArenasPerTheme));
        (party.currPuppetShowEnvironment, party.enviroIdxBag) = (theme, [index]);

        MapHolder.Create();
        SceneLoader.instance.LoadEncounterScene();
        game.WaitUntil(() => SpawnManager.instance is not null);
        if (enemies.Count > 0)
        {
            SpawnManager.instance.debugDef = new EnemyEncounterDef
            {
                enemies = [.. enemies.Select(id => new EnemyEncounterData { enemyPrefab = Content.Get<EnemyTemplate>(id), spawnCount = 1 })],
            };
        }
    }

    private static List<CharacterDef> DrawHeroes(Rng dice) =>
        [.. Content.One<MasterCharacterDef>().availableCharacters.OrderBy(_ => dice.value).Take(dice.Range(2, PartyInfoHolder.MaxPartySize + 1))];

    /// <summary>About as many as a party has found by that level.</summary>
    private static IEnumerable<BaseRelicInst> DrawRelics(int level) =>
        Enumerable.Range(0, Math.Min(level / 2, CharacterStatsInst.relicSlotCount)).Select(_ => MasterRelicDatabase.instance.GetRandomRelicInst());
}
