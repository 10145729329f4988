/*
 * Picks the next room by weighing the usable tiles against the party's health and gold, after
 * first trying the soul shard button.
 */
namespace Vantorquay.Playtest;

/// <summary>The choice of the next room.</summary>
public sealed class MapScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Scene;
    public bool isShown => Startup.currentScene == eScenes.eMap && MapHolder.instance is { isShown: true };

    public bool Play(Bot bot)
    {
        // A successful press here ends the call, so the room is chosen on a later one.
        if (bot.TryPress(GlobalGameplayUI.instance.soulShardButton))
            return true;
        return bot.TryPress(bot.Choose(MapHolder.instance.validSelections.Where(tile => tile.button.isUsable), Worth)?.button);
    }

    private static float Worth(MapTileUI tile)
    {
        var party = PartyInfoHolder.instance;
        var health = party.GetAveragePartyHealth();
        // At half health a campfire is worth 1, a plain fight 0.3 and an unlisted room 0.6; at 0.9
        // health they are worth 0.2, 0.7 and 0.6. A mini-boss drops to 0 once its key is held.
        return tile.tileType switch
        {
            MapTileUI.eRoomType.campfire => 2 * (1 - health),
            MapTileUI.eRoomType.shop => party.IsPartyValid() ? (float)party.currentGold / party.GetMaxGoldValue() : 0,
            MapTileUI.eRoomType.encounter when tile.miniBossEncounter => party.HasBonusUnlock(eBonusMapObjectives.eEncounterKey) ? 0 : health - 0.1f,
            MapTileUI.eRoomType.encounter => health - 0.2f,
            _ => 0.6f,
        };
    }
}
