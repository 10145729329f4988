namespace Vantorquay.Playtest;

/// <summary>The rooms that no tile of the map opens yet, entered as a scene that holds them would be.</summary>
public static class RoomScenes
{
    extension(GameDriver game)
    {
        /// <summary>Leaves the map for the event room, and shows an event there.</summary>
        public void OpenEventRoom(string? eventId = null)
        {
            game.world.scenes.Register(EventRoomScene.Name, EventRoomScene.Build);
            MapHolder.instance?.HideMap();
            game.world.scenes.Load(EventRoomScene.Name);
            game.WaitUntil(() => EventRoomUI.instance is not null && SceneLoader.instance is { isAnimating: false });
            if (eventId is not null)
                EventRoomUI.instance.InitEventUI(Content.One<MasterEventListDef>().masterEventList.Find(shown => shown.id == eventId)!);
        }

        /// <summary>Leaves the map for the older one on the ground, and waits for it to be laid out.</summary>
        public void OpenLegacyMap()
        {
            game.world.scenes.Register(LegacyMapScene.Name, LegacyMapScene.Build);
            MapHolder.instance?.HideMap();
            game.world.scenes.Load(LegacyMapScene.Name);
            game.WaitUntil(() => MapController.instance is not null && SceneLoader.instance is { isAnimating: false });
        }
    }
}
