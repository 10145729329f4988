/*
 * Lists the bestiary's enemies in a scrolling grid beside a single sheet. Build hands that sheet
 * and the list to each display, which fills the sheet when clicked and scrolls itself into view
 * when selected.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The enemies' tab: every enemy of the codex, and the moves of the one chosen.</summary>
public sealed class EnemyCodexViewer : Component
{
    private const int Columns = 6;
    /// <summary>
    /// The width comes to 768 for six cells, 30 for five gaps and 30 more, 828 in all; it repeats
    /// the column count and gap, so change them together.
    /// </summary>
    private const float CellWidth = 128, CellHeight = 112, ListWidth = 6 * CellWidth + 5 * 6 + 30;

    public BestiaryDef bestiary = Content.One<BestiaryDef>();
    public List<EnemyCodexDisplay> enemyDisplays = [];

    public static EnemyCodexViewer Build(Widget pages)
    {
        var page = Theme.Row(pages, 24, Anchor.Top).Named("Enemies page").Fill();
        var viewer = page.Add(new EnemyCodexViewer());
        var list = Theme.Scroll(new Widget("Enemy list", page).Sized(ListWidth, CodexUI.PageHeight), "Enemies", spacing: 0);
        var grid = Theme.Grid(list.content, Columns, CellWidth, CellHeight, 6);

        var sheet = EnemyCharacterSheetUI.Build(new Widget("Sheet", page).Sized(270, CodexUI.PageHeight));
        sheet.widget.At(Anchor.Top);
        foreach (var template in viewer.bestiary.GetAllEnemies().Where(enemy => !enemy.excludeFromCodex))
            viewer.enemyDisplays.Add(EnemyCodexDisplay.Build(grid, template, sheet, list, new(CellWidth, CellHeight)));
        page.Add(new ControllerUIFocus { initialFocus = viewer.enemyDisplays.FirstOrDefault()?.button, scrollBarToHandle = list });
        return viewer;
    }
}
