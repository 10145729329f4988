/*
 * Shows an enemy's behaviours in a fixed set of rows that are built once and refilled by
 * DisplayEnemy. The optional card is bound there too, and CloseEnemySheet releases it.
 */
namespace Vantorquay.Game.Hud;

/// <summary>An enemy's moves, with its card over them where no other panel shows it.</summary>
public sealed class EnemyCharacterSheetUI : Component
{
    /// <summary>
    /// Behaviours past the sixth get no row.
    /// </summary>
    private const int Rows = 6;
    private const float ContentWidth = 248;

    private readonly List<EnemyBehaviorDisplayUI> behaviorDisplays = [];
    private EntityUIDisplay? entityDisplay;

    public static EnemyCharacterSheetUI Build(Widget parent, bool withCard = true)
    {
        var panel = Theme.ColumnPanel(parent, "Enemy sheet", spacing: 4, padding: 10).Hidden();
        var sheet = panel.Add(new EnemyCharacterSheetUI());
        if (withCard) sheet.entityDisplay = EntityUIDisplay.Build(panel, width: ContentWidth);
        for (var i = 0; i < Rows; i++) sheet.behaviorDisplays.Add(EnemyBehaviorDisplayUI.Build(panel, ContentWidth));
        return sheet;
    }

    public void DisplayEnemy(Enemy enemy)
    {
        sceneObject.SetActive(true);
        // The card detaches from its former enemy itself, so the sheet can go from one enemy to
        // the next without closing.
        entityDisplay?.InitEntityDisplay(enemy);
        var behaviours = enemy.GetTurnHandler().behaviours;
        foreach (var (index, row) in behaviorDisplays.Index())
        {
            // Gives null past the end: with 2 behaviours, rows 0 and 1 show and rows 2 to 5 are
            // hidden.
            var behaviour = behaviours.ElementAtOrDefault(index);
            row.sceneObject.SetActive(behaviour != null);
            row.SetUpEnemyBehaviorDisplay(behaviour);
        }
    }

    public void CloseEnemySheet()
    {
        // Detaching ends the card's health subscriptions, which hiding alone would leave running.
        entityDisplay?.DetachFromEntity();
        sceneObject.SetActive(false);
    }
}
