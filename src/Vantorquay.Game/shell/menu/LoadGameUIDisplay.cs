/*
 * Draws a summary of the saved run from its GameplaySaveData. Build lays out empty widgets, and
 * OnStart fills them through DisplayLoadGame if there is a current run. MainMenuUI shows the panel
 * only while a saved run exists.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The saved run at a glance: who is in the party, which keys they hold and how far they have come.</summary>
public sealed class LoadGameUIDisplay : Component, IChecked
{
    private const float PortraitSize = 52;

    /// <summary>The number of depths in a whole run.</summary>
    public int totalDepthAmount;

    private Widget partyDisplay;
    private BonusKeyUIDisplay bonusKeyUI;
    private Label progressText;
    private Label ascencionText;
    private Image progressBarFill;

    public static LoadGameUIDisplay Build(Widget parent)
    {
        var panel = Theme.Row(parent, 16).Named("Saved run");
        (panel.shape, panel.padding) = (Theme.look.panel, new Vector2(14, 9));
        var view = panel.Add(new LoadGameUIDisplay { partyDisplay = Theme.Row(panel, 6) });

        var progress = Theme.Column(panel, 6, Anchor.Left).Wide(268);
        var heading = new Widget("Heading", progress).Across(Anchor.Top, 0, 20);
        view.progressText = Theme.Heading(heading, size: Theme.BodyText).At(Anchor.Left);
        view.ascencionText = Theme.Label(heading, size: Theme.SmallText, color: Theme.look.gold).At(Anchor.Right);
        view.progressBarFill = Theme.Bar(progress, Theme.look.brass).Across(Anchor.Top, 0, 12).fill;
        view.bonusKeyUI = BonusKeyUIDisplay.Build(progress);
        return view;
    }

    public void Check(ContentReport report) =>
        report.Require(totalDepthAmount == 42, "totalDepthAmount must be 42: three passes over a map 14 deep");

    public void DisplayLoadGame(GameplaySaveData run)
    {
        // The old portraits go first, so that a second call does not add the party twice.
        partyDisplay.DestroyChildren();
        foreach (var member in run.currentParty)
            CharacterDefDisplaySimple.Build(partyDisplay, PortraitSize)
                .SetUpDisplay(Content.One<MasterCharacterDef>().GetSpecificDef(member.character));

        bonusKeyUI.UpdateKeys(run.completedBonusObjectives);
        // Both are counted from 1 for the player.
        progressText.text = LocManager.Format("VQK_LOAD_GAME_PROGRESS", run.currentDepth + 1, run.currentMapCycle + 1);
        // The depth starts again with each pass, so the passes already made are added as whole
        // lengths. With 42 depths in three passes, a pass is 14: a stored depth of 5 in cycle 1
        // fills 5 + 14 = 19 of 42, while the text above says 6 and 2.
        var depthsPerPass = totalDepthAmount / GameplaySaveData.BossesPerRun;
        progressBarFill.fillAmount = Maths.Fraction(run.currentDepth + run.currentMapCycle * depthsPerPass, totalDepthAmount);
        ascencionText.text = AscencionManager.instance?.GetCurrentAscencionLevelText(run.runAscencionLevel);
        // A run without ascension shows no level.
        ascencionText.SetActive(run.runAscencionLevel > eAscencionLevel.eNone);
    }

    protected override void OnStart()
    {
        // Without a current run the widgets stay as Build left them.
        if (GameplaySaveManager.instance?.currentData is { } run)
            DisplayLoadGame(run);
    }
}
