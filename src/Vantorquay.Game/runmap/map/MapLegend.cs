/*
 * Builds a fixed card of picture and name pairs, with one grid entry for each row of the rooms
 * table.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>The card beside the map that says what each room's picture means.</summary>
public static class MapLegend
{
    /// <summary>
    /// Each name serves three times: as the entry's widget name, as its label, and with _DESC
    /// appended for the tooltip, so a new room needs both texts.
    /// </summary>
    private static readonly (string sprite, string name)[] rooms =
    [
        ("map/encounter", "VQK_MAP_ENCOUNTER"), ("map/mini-boss", "VQK_MAP_MINI_BOSS"), ("map/fate", "VQK_MAP_FATE"),
        ("map/shop", "VQK_MAP_SHOP"), ("map/campfire", "VQK_MAP_CAMPFIRE"), ("map/mystery", "VQK_MAP_MYSTERY"),
        ("map/recruit", "VQK_MAP_RECRUIT"), ("map/reward", "VQK_MAP_REWARD"),
    ];

    public static void Build(Widget parent)
    {
        var card = Theme.ColumnPanel(parent, "Legend", padding: 10, box: Theme.look.paperPanel).At(Anchor.BottomLeft, 12, 14).Wide(224);
        var entries = Theme.Grid(card, columns: 2, 102, 34, spacing: 2);
        foreach (var (sprite, name) in rooms)
        {
            var entry = new Widget(name, entries);
            Theme.Icon(entry, sprite, 28).At(Anchor.Left);
            Theme.Label(entry, name, Theme.SmallText, Theme.look.ink).At(Anchor.Left, 33);
            TooltipDisplay.On(entry, name, name + "_DESC");
        }
    }
}
