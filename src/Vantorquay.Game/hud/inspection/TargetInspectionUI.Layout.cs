/*
 * Builds the inspection column in the screen's top right corner: a health bar, then an enemy
 * sheet, with a close button on the bar and a marker sprite that belongs to no parent. Build has
 * to run before a target is shown, because the showing and resetting code uses these parts without
 * null checks.
 */
namespace Vantorquay.Game.Hud;

public sealed partial class TargetInspectionUI
{
    private const float Width = 268;

    public CentralHealthBarUI centralHealthBarUI;
    public float highlightHeight;

    private EnemyCharacterSheetUI enemyCharacterSheet;
    private Button closeButton;
    private SpriteRenderer hoverHighlight;

    public static TargetInspectionUI Build(Widget parent)
    {
        var column = Theme.Column(parent, 5).At(Anchor.TopRight, -FightHud.Margin, -FightHud.Margin);
        var inspection = column.Add(new TargetInspectionUI
        {
            centralHealthBarUI = CentralHealthBarUI.Build(column, Width),
            enemyCharacterSheet = EnemyCharacterSheetUI.Build(column, withCard: false),
        });
        // Made after the component exists, since its click handler is that instance's own
        // ResetSelectedTarget.
        inspection.closeButton = Theme.IconButton(inspection.centralHealthBarUI.widget, "hud/close", inspection.ResetSelectedTarget, 26)
            .Named("Close inspection").Floating().At(Anchor.TopRight, 6, 6).Unselectable().Hidden();
        inspection.hoverHighlight = FloatingSprite.Add(null, inspection.highlightHeight, Content.Sprite("hud/hover-marker"));
        inspection.hoverHighlight.pivot = Anchor.Bottom;
        inspection.hoverHighlight.sceneObject.SetActive(false);
        return inspection;
    }
}
