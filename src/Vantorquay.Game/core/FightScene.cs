namespace Vantorquay.Game.Core;

/// <summary>Creates everything in a fight, in the order in which it starts.</summary>
public static class FightScene
{
    public static void Build()
    {
        RunSingletons.Ensure(eScenes.eGameplay);
        // A run resumed in a fight has not been through the map scene.
        if (MapHolder.instance is null && MapHolder.savedRun is not null) MapHolder.Create();

        var rules = new SceneObject("Fight");
        rules.Add(new StatusGameplayLookup());
        rules.Add(new TurnManager());
        rules.Add(new SpawnManager());
        rules.Add(new SoulShardManager());

        var grid = new SceneObject("Grid");
        grid.Add(new NavGrid());
        grid.Add(new PathFinding());
        grid.Add(new PathRequestManager());
        FightStage.Build();

        var canvas = new Canvas("Fight HUD");
        ShellUi.Build(canvas);
        FightHud.Build(canvas);
        PartyScreens.Build(eScenes.eGameplay);
        LeaveEncounter.Build();
    }
}
