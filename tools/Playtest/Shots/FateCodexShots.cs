namespace Vantorquay.Playtest;

/// <summary>The fate deck's page of the codex, with most cards already dealt: one deck, then another narrowed to a few boons.</summary>
public sealed class FateCodexShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        var achievements = AchievementManager.instance!;
        foreach (var card in Content.All<FateDeckMasterDef>().SelectMany(deck => deck.AllCards()).Where((_, i) => i % 4 != 3))
            achievements.UpdateCodex(eAchievement.eFateCardCodex, card.cardTitle, -1);
        game.WaitUntil(() => !achievements.achievementDisplay.isShowingPopup);

        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.FateTab}");
        var viewer = game.Find<FateDeckViewer>();
        game.StepSeconds(0.5f);
        save("fate-codex-blood");

        game.Click(viewer.goldPanelButton);
        game.Click(viewer.statToggle);
        game.Click(viewer.statusToggle);
        game.Hover(viewer.fateCardHolder.children.OfType<Widget>().First());
        game.StepSeconds(0.5f);
        save("fate-codex-gold");
    }
}
