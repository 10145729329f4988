namespace Vantorquay.Playtest;

/// <summary>The codex from the main menu: each tab, with an entry opened on each.</summary>
public sealed class CodexShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        // A player who has met the first few of everything.
        var achievements = AchievementManager.instance!;
        foreach (var enemy in Content.One<BestiaryDef>().GetAllEnemies().Take(9))
            achievements.UpdateCodex(eAchievement.eEnemyCodex, enemy.enemyName, -1);
        foreach (var relic in Content.One<MasterRelicHolderDef>().relicDefs.Take(7))
            achievements.UpdateCodex(eAchievement.eRelicCodex, "", relic.relicID);
        foreach (var card in Content.One<FateDeckMasterDef>().AllCards().Where((_, index) => index % 2 == 0))
            achievements.UpdateCodex(eAchievement.eFateCardCodex, card.cardTitle, -1);

        game.Click("OpenCodex");
        game.StepSeconds(0.5f);
        save("codex-heroes");
        game.Click("Codex warrior");
        game.StepSeconds(0.3f);
        save("codex-hero-sheet");

        game.Click($"CodexTab{CodexUI.RelicTab}");
        game.StepSeconds(0.3f);
        save("codex-relics");
        game.Hover(game.FindAll<Button>().First(button => button.name.StartsWith("Codex ")));
        game.StepSeconds(0.5f);
        save("codex-relic-tooltip");

        game.Click($"CodexTab{CodexUI.FateTab}");
        game.StepSeconds(0.3f);
        save("codex-fate");
        game.Click($"FateCost{(int)eFateCostType.eGoldLoss}");
        game.Click("VQK_CODEX_BOON_GOLD");
        game.StepSeconds(0.3f);
        save("codex-fate-filtered");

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
