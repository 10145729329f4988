/*
 * Builds three headed columns and fills them with a codex entry for each relic. Build lays out the
 * empty grids and the controller focus; the first OnEnable then makes the entries from
 * masterRelicList, sorted into a grid by displayType, and points the focus at the first one.
 */
namespace Vantorquay.Game.Slots;

/// <summary>The relics' tab: every relic in a column by what it does, covered until the player has found it.</summary>
public sealed class RelicCodexViewer : Component
{
    private const int ColumnCount = 3, PerRow = 4;
    private const float Cell = 76, Gap = 8;

    /// <summary>
    /// In the order of eRelicDisplayType: Build stores each grid by its heading's index, and the
    /// holders are read by enum value.
    /// </summary>
    private static readonly string[] headings = ["VQK_CODEX_RELICS_OFFENSIVE", "VQK_CODEX_RELICS_DEFENSIVE", "VQK_CODEX_RELICS_UTILITY"];

    public MasterRelicHolderDef masterRelicList = Content.One<MasterRelicHolderDef>();

    private readonly Widget[] holders = new Widget[ColumnCount];
    private readonly List<RelicCodexDisplay> entries = [];
    private ControllerUIFocus focus;
    private bool isFilled;

    public Widget offensiveHolder => holders[(int)eRelicDisplayType.eOffensive];
    public Widget defensiveHolder => holders[(int)eRelicDisplayType.eDefensive];
    public Widget utilityHolder => holders[(int)eRelicDisplayType.eUtility];

    public static RelicCodexViewer Build(Widget pages)
    {
        var page = Theme.Row(pages, 24, Anchor.Top).Named("Relics page").Fill();
        var viewer = page.Add(new RelicCodexViewer());
        foreach (var (index, heading) in headings.Index())
        {
            // Comes to 4 * (76 + 8) + 22 = 358 wide, so the panel grows with the grid's cells.
            var column = Theme.ColumnPanel(page, heading, spacing: 14, padding: 16, box: Theme.look.well).Wide(PerRow * (Cell + Gap) + 22);
            Theme.Heading(column, heading, Theme.BodyText, Theme.look.brass);
            viewer.holders[index] = Theme.Grid(column, PerRow, Cell, Cell, Gap);
        }
        viewer.focus = page.Add(new ControllerUIFocus());
        return viewer;
    }

    public RelicCodexDisplay CreateRelicCodexDisplay(BaseRelicDef def)
    {
        // A type with no column falls back on the viewer's own widget.
        var holder = def.displayType switch
        {
            eRelicDisplayType.eOffensive => offensiveHolder,
            eRelicDisplayType.eDefensive => defensiveHolder,
            eRelicDisplayType.eUtility => utilityHolder,
            _ => widget,
        };
        var entry = RelicCodexDisplay.Build(holder, Cell);
        entry.DisplayRelic(def);
        return entry;
    }

    // The entries are made on the first opening of the tab, when the player first looks.
    protected override void OnEnable()
    {
        if (isFilled)
            return;
        // Keeps a later opening from adding each relic again.
        isFilled = true;
        // The key is not in relicDefs, as the definition's Check demands, so it is appended and
        // comes last.
        foreach (var def in masterRelicList.relicDefs.Append(masterRelicList.relicKeyDef))
            entries.Add(CreateRelicCodexDisplay(def));
        // There is at least one entry, as the key is appended even to an empty list.
        focus.initialFocus = entries[0].button;
        focus.FocusControllerUI();
    }
}
