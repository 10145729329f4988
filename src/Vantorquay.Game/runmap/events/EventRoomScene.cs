namespace Vantorquay.Game.RunMap;

/// <summary>
/// A room of its own for one event, over the map's table. No tile of the map leads here yet: the scene exists for the
/// events to be written and tried before they join the run.
/// </summary>
public static class EventRoomScene
{
    public const string Name = "EventRoom";

    /// <summary>Creates the scene, in start order.</summary>
    public static void Build()
    {
        var canvas = new Canvas("Event room scene");
        RunSingletons.Ensure(eScenes.eMap);
        ShellUi.Build(canvas);
        Theme.Backdrop(canvas, "map/table");
        EventRoomUI.Build(canvas);
        PartyScreens.Build(eScenes.eMap);
        GameOverUI.Build(canvas);
    }
}
