/*
 * Builds the settings dialog: sound sliders in one column, game choices in the other, notices and
 * exit buttons below. The controls are made first, then SetUpSliders and FillDisplayLists give
 * them their values, and only then is isInitialized set. Until that point the change handlers do
 * nothing, so filling the controls cannot switch the display.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class SettingsMenu
{
    private const float ColumnWidth = 340;

    public static SettingsMenu Build(Widget parent)
    {
        // The menu is added to the parent, not to the dialog, and before anything else, since the
        // buttons call its methods and FillDisplayLists reaches the platform through its scene
        // object.
        var menu = parent.Add(new SettingsMenu { settingsPanel = Theme.Dialog(parent, "Settings", 780) });
        var panel = menu.settingsPanel.widget;
        Theme.RuledTitle(panel, "VQK_ST_TITLE");

        var columns = Theme.Row(panel, 40, Anchor.Top);
        menu.BuildSound(Section(columns, "VQK_ST_SOUND"));
        menu.BuildGame(Section(columns, "VQK_ST_GAME"));
        // Both notices are made visible by setting their opacity when a change is refused;
        // OpenSettings sets it back to 0 each time the panel opens.
        menu.cantChangeResolutionText = Theme.Label(panel, "VQK_ST_CANT_CHANGE_RESOLUTION", Theme.SmallText, Theme.look.gold);
        menu.cantChangeControlsText = Theme.Label(panel, "VQK_ST_CANT_CHANGE_CONTROLS", Theme.SmallText, Theme.look.gold);
        Theme.Rule(panel);

        var exits = Theme.Row(panel, 16);
        // The main menu's own settings offer neither quitting nor a way to the main menu.
        if (Startup.currentScene != eScenes.eMainMenu)
        {
            Theme.Button(exits, "VQK_MENU_QUIT", menu.GoToConfirmExitGame).Named("SettingsQuit");
            Theme.Button(exits, "VQK_ST_MAIN_MENU", menu.GoToConfirmMainMenu).Named("SettingsMainMenu");
        }
        var resume = Theme.PrimaryButton(exits, "VQK_MENU_BACK", menu.ResumeGame).Named("SettingsResume");
        panel.Add(new ControllerUIFocus { initialFocus = resume });
        menu.SetUpSliders();
        menu.FillDisplayLists();
        menu.isInitialized = true;
        return menu;
    }

    private static Stack Section(Widget parent, string title)
    {
        var column = Theme.Column(parent, 10, Anchor.TopLeft).Wide(ColumnWidth);
        Theme.Heading(column, title, color: Theme.look.brass);
        return column;
    }

    /// <summary>
    /// Returns the dropdown without options; the caller fills it, as FillDisplayLists does for the
    /// two display lists.
    /// </summary>
    private static Dropdown Choice(Widget parent, string title, Action<int>? onChange = null)
    {
        var row = new Widget("Choice", parent).Across(Anchor.Top, 0, 40);
        Theme.Label(row, title).At(Anchor.Left);
        return Theme.Dropdown(row, title, onChange).At(Anchor.Right, 0, 0, 210, 38);
    }

    /// <summary>
    /// The sliders get their values and their change handlers later, in SetUpSliders.
    /// </summary>
    private void BuildSound(Widget column)
    {
        masterSlider = LabeledSlider.Build(column, "VQK_ST_MASTER_AUDIO");
        musicSlider = LabeledSlider.Build(column, "VQK_ST_MUSIC_AUDIO");
        effectsSlider = LabeledSlider.Build(column, "VQK_ST_EFFECTS_AUDIO");
        slotMachineSlider = LabeledSlider.Build(column, "VQK_ST_SLOT_MACHINE_AUDIO");
    }

    private void BuildGame(Widget column)
    {
        // Both lists call the same method, because size and screen mode are applied in a single
        // SetDisplay call.
        resolutionDropdown = Choice(column, "VQK_ST_RESOLUTION", _ => SetResolution());
        fullscreenDropdown = Choice(column, "VQK_ST_SCREEN_MODE", _ => SetResolution());
        fullscreenToggle = Theme.Toggle(column, "VQK_ST_FULLSCREEN", _ => SetResolutionToggle()).Across(Anchor.Top, 0, 36);
        Choice(column, "VQK_ST_LANGUAGE").Add(new LanguageDropdown());
        Theme.Button(column, "VQK_ST_CONTROLS", OpenControls).Named("SettingsControls").Across(Anchor.Top, 0, 42);
        var reset = Theme.Button(column, "VQK_ST_RESET", GoToConfirmReset).Named("SettingsReset").Across(Anchor.Top, 0, 42);
        reset.label.fontSize = Theme.SmallText;
    }
}
