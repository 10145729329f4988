namespace Vantorquay.Playtest;

/// <summary>The main menu and the panels that open from it.</summary>
public sealed class MenuShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.StepSeconds(1);
        save("menu");
        Open("OpenCredits", "menu-credits");
        game.Click("CreditsBack");
        Open("OpenSettings", "settings");
        Open("SettingsControls", "settings-controls");

        void Open(string button, string shot)
        {
            game.Click(button);
            game.StepSeconds(1);
            save(shot);
        }
    }
}
