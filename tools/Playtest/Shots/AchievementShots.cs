/*
 * Sets off achievement unlocks in one running game, from the main menu through the map to a fight,
 * and saves a picture of each card. Each stage triggers an unlock, steps the game by the display's
 * own transition time and saves. Before the next unlock it waits until the popup has gone, so the
 * order of the stages matters: each picture needs the scene and the empty popup that the stage
 * before it left.
 */
namespace Vantorquay.Playtest;

/// <summary>The achievement screen, scrolled by the pad, and the card that an unlock brings over the main menu, the run map and a fight, beside an inspected enemy and over the settings.</summary>
public sealed class AchievementShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        var achievements = AchievementManager.instance!;
        achievements.defeatGreatEvil.UpdateProgress();
        achievements.UpdateTrackedAchievement(eAchievement.eTriggerDamageGlobal, 9_000);
        foreach (var relic in Content.All<BaseRelicDef>().Take(11))
            achievements.UpdateCodex(eAchievement.eRelicCodex, "", relic.relicID);
        // The extra tenth of a second carries the game past the transition, so the card is caught
        // after its movement.
        game.StepSeconds(achievements.achievementDisplay.transitionTime + 0.1f);
        save("achievement-unlock-menu");
        game.WaitUntil(() => !achievements.achievementDisplay.isShowingPopup);

        game.Click("OpenAchievements");
        game.StepSeconds(0.5f);
        save("achievements");

        // With the loop below this makes 21 presses, each moving the pad further down before the
        // second picture.
        game.Press(Control.PadDown);
        for (var steps = 0; steps < 20; steps++)
            game.Press(Control.PadDown);
        game.StepSeconds(0.3f);
        save("achievements-pad-end");
        game.Press(Control.PadB);
        game.StepSeconds(0.5f);

        SampleRun.Save(game, members: 3);
        game.StepSeconds(1);
        PartyInfoHolder.instance.AddBonusUnlock(eBonusMapObjectives.eRelicKey);
        // Half a transition catches the card midway; the full one below brings the total to one
        // and a half, past its end.
        game.StepSeconds(achievements.achievementDisplay.transitionTime / 2);
        save("achievement-unlock-wipe");
        game.StepSeconds(achievements.achievementDisplay.transitionTime);
        save("achievement-unlock");

        game.WaitUntil(() => !achievements.achievementDisplay.isShowingPopup);
        game.StageFight();
        achievements.UpdateTrackedAchievement(eAchievement.eTriggerJackpotsGlobal, 1_000);
        game.StepSeconds(achievements.achievementDisplay.transitionTime + 0.1f);
        save("achievement-unlock-fight");

        // With an enemy inspected, the card keeps clear of the enemy's sheet.
        game.WaitUntil(() => !achievements.achievementDisplay.isShowingPopup && PlayerAbilityUI.instance.acceptsInput, 120);
        game.StepSeconds(0.5f);
        TargetInspectionUI.instance!.InspectTarget(TurnManager.instance.GetEnemyEntities()[0]);
        game.StepSeconds(0.5f);
        achievements.UpdateTrackedAchievement(eAchievement.eTriggerDamageGlobal, 16_000);
        game.StepSeconds(achievements.achievementDisplay.transitionTime + 0.1f);
        save("achievement-unlock-inspect");

        // Over the settings, the card stands under their title.
        game.WaitUntil(() => !achievements.achievementDisplay.isShowingPopup);
        // The enemy inspected for the last picture would otherwise still be selected when the
        // settings open.
        TargetInspectionUI.instance!.ResetSelectedTarget();
        game.Press(Control.Escape);
        // The resume button can be clicked only once the settings are up, so the unlock below
        // comes over an open panel.
        game.WaitUntil(() => game.CanClick(game.Find("SettingsResume")));
        achievements.UpdateTrackedAchievement(eAchievement.eTriggerShieldGlobal, 10_000);
        game.StepSeconds(achievements.achievementDisplay.transitionTime + 0.1f);
        save("achievement-unlock-settings");
    }
}
