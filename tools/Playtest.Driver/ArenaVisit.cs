namespace Vantorquay.Playtest;

/// <summary>Opens a fight in a chosen arena, by setting up the run that would lead there.</summary>
public static class ArenaVisit
{
    public static void OpenArena(this GameDriver game, ePuppetShowEnvironments theme, int index) => Open(game, party =>
    {
        party.currPuppetShowEnvironment = theme;
        party.enviroIdxBag = [index];
    });

    public static void OpenBossArena(this GameDriver game, BossEncounterDef boss) => Open(game, party => party.SetBossEncounterDef(boss));

    /// <summary>Runs on until a hero's turn waits for the player, and answers that hero.</summary>
    public static Character WaitForHero(this GameDriver game)
    {
        game.WaitUntil(() => game.Find<PlayerTurnHandler>(turn => turn.isChoosing) is not null, 180);
        return (Character)game.Find<PlayerTurnHandler>(turn => turn.isChoosing)!.entity;
    }

    private static void Open(GameDriver game, Action<PartyInfoHolder> prepare)
    {
        SaveManager.instance!.ClearGameplayData();
        RunSingletons.Ensure(eScenes.eGameplay);
        var party = PartyInfoHolder.instance!;
        var heroes = Content.All<CharacterDef>();
        party.characters.Clear();
        party.InitParty([.. heroes.OrderBy(_ => Rng.rules.value).Take(3)]);
        party.SetBossEncounterDef(null);
        prepare(party);
        game.world.scenes.Load("Gameplay_Testing");
        game.Step();
    }
}
