namespace Vantorquay.Playtest;

/// <summary>The codex from the main menu: each tab, with an entry opened on each and a hero's jackpot explained, and some relics and enemies met.</summary>
public sealed class CodexShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        var achievements = AchievementManager.instance!;
        foreach (var relic in Content.All<BaseRelicDef>().Where((_, i) => i % 3 != 2))
            achievements.UpdateCodex(eAchievement.eRelicCodex, "", relic.relicID);
        foreach (var foe in Content.All<EnemyTemplate>().Where((_, i) => i % 4 != 3))
            achievements.UpdateCodex(eAchievement.eEnemyCodex, foe.enemyName, -1);
        game.WaitUntil(() => !achievements.achievementDisplay.isShowingPopup);

        game.Click("OpenCodex");
        game.StepSeconds(0.5f);
        save("codex-heroes");
        game.Click("Codex warrior");
        game.StepSeconds(0.3f);
        save("codex-hero-sheet");
        game.Hover(game.Find<JackpotSpellDisplayUI>()!.widget);
        game.StepSeconds(0.5f);
        save("codex-jackpot-tooltip");

        game.Click($"CodexTab{CodexUI.RelicTab}");
        game.StepSeconds(0.3f);
        save("codex-relics");
        game.Hover(game.FindAll<Button>().First(button => button.name.StartsWith("Codex ")));
        game.StepSeconds(0.5f);
        save("codex-relic-tooltip");

        game.Click($"CodexTab{CodexUI.EnemyTab}");
        game.StepSeconds(0.3f);
        game.Click(game.FindAll<Button>().First(button => button.name.StartsWith("Codex ")));
        game.StepSeconds(0.3f);
        save("codex-enemies");

        // The pad turns the pages with its shoulders and walks the entries with its stick.
        game.Press(Control.PadDown);
        game.Press(Control.PadRightShoulder);
        game.StepSeconds(0.3f);
        game.Press(Control.PadRight);
        game.Press(Control.PadA);
        game.StepSeconds(0.3f);
        save("codex-heroes-pad");
    }
}
