/*
 * Builds the room's widgets around one FateDeckManager; a card's place in fateCardUIs is the index
 * by which the manager later fills, selects and disables it.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class FateDeckManager
{
    /// <summary>
    /// The drawn hand fills the places from the front and the key card is offered to the rest, so
    /// four drawn cards leave the fifth place for the key.
    /// </summary>
    const int CardCount = 5;
    const float CardSpacing = 14;

    /// <summary>The room, closed: a felt table under the limelight, with a place for each card.</summary>
    public static FateDeckManager Build(Widget parent)
    {
        var root = Theme.Group(parent, "Fate room");
        var manager = root.Add(new FateDeckManager());
        var spotlight = PartyScreens.Spotlight(root, "fate/table");
        var table = PartyScreens.PlayArea(root).Hidden();
        manager.fateDeckPanel = table.Add(new DefaultUIPanel { backdrop = spotlight });

        Theme.Title(table, "VQK_FATE_TITLE").At(Anchor.Top, 0, -34);
        Theme.Outlined(table, "VQK_FATE_HINT", Theme.BodyText, Theme.look.paper).At(Anchor.Top, 0, -80);
        var row = Theme.Row(table, CardSpacing).At(Anchor.Center, 0, -40).Fit();
        for (var i = 0; i < CardCount; i++)
            manager.fateCardUIs.Add(FateCardUI.Build(row, manager));
        root.Add(new UIFateCardAnims { deckManager = manager, parent = root });
        // This must follow the loop, since ConvertAll copies only the buttons that exist by now.
        table.Add(new ControllerUIFocus_Multi { subFocusOptions = manager.fateCardUIs.ConvertAll(card => card.chooseButton) });
        return manager;
    }
}
