namespace Vantorquay.Game.RunMap;

/// <summary>The table that the run map lies on, and the rooms that open over it.</summary>
public sealed class MapScene : Component
{
    /// <summary>Creates the scene, in start order.</summary>
    public static void Build()
    {
        var canvas = new Canvas("Map scene");
        RunSingletons.Ensure(eScenes.eMap);
        ShellUi.Build(canvas);
        Theme.Backdrop(canvas, "map/table");
        MapLegend.Build(canvas);
        CampfireManager.Build();
        ShopScreenUI.Build();
        SoulShardChecker.Build();
        PartyScreens.Build(eScenes.eMap);
        GameOverUI.Build(canvas);

        if (MapHolder.instance is null)
            MapHolder.Create();
        else
            canvas.Add(new MapScene());
    }

    // The party is back from a fight or a show.
    protected override void OnStart() => MapHolder.instance.ContinueThroughMap();
}
