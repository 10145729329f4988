namespace Vantorquay.Playtest;

/// <summary>The main menu in each of its states, the panels that open from it, and the settings as a run shows them.</summary>
public sealed class MenuShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        void Open(string button, string shot)
        {
            game.Click(button);
            game.StepSeconds(0.5f);
            save(shot);
        }

        save("menu");
        game.WaitUntil(() => game.FindAll<Image>().Count(image => image.sprite?.name == "menu/coin") > 10);
        save("menu-jackpot");
        Open("OpenCredits", "menu-credits");
        game.Click("CreditsBack");
        Open("OpenSettings", "settings");
        Open("VQK_ST_SCREEN_MODE", "settings-list");
        game.Press(Control.Escape);
        game.Click("SettingsControls");
        Open("End Turn Positive", "settings-controls");

        SaveManager.instance!.GetSavedData().maxUnlockedAscencionLevel = eAscencionLevel.eAscencion08;
        SaveManager.instance.WriteDataToJson();
        game.Restart();
        game.Press(Control.PadA);
        save("menu-ascension-pad");

        SampleRun.RestartWith(game, members: 4, change: run =>
        {
            run.currentMapCycle = 1;
            run.completedBonusObjectives = [eBonusMapObjectives.eFateKey, eBonusMapObjectives.eShopKey];
        });
        save("menu-saved-run");
        Open("AbandonRun", "menu-abandon");
        game.Click("MessageCancel");
        game.Click("Continue");
        game.StepSeconds(0.3f);
        save("curtains");

        // In a run the settings also lead out of it; from a fight, only after a question.
        game.WaitForScene(eScenes.eMap);
        game.StepSeconds(1);
        game.Press(Control.Escape);
        game.StepSeconds(0.5f);
        save("settings-in-run");
        game.Click("SettingsResume");
        game.StageFight();
        game.Press(Control.Escape);
        game.StepSeconds(0.5f);
        game.Click("SettingsMainMenu");
        game.StepSeconds(0.5f);
        save("settings-leave-fight");
    }
}
