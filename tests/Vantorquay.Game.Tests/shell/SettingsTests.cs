/*
 * Plays the settings panel through clicks, drags and key presses and checks what it leaves behind
 * in the mixer, the window, the key bindings and the save. The cases share no game: xUnit builds a
 * new instance of the class for each case, and with it a new game at the main menu. Where a
 * setting has to last, the test restarts the game and then reads the singletons through their
 * instance again.
 */
namespace Vantorquay.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("SettingsResume")]
    [InlineData("SettingsMainMenu")]
    [InlineData("SettingsQuit")]
    [InlineData(null)]
    public void A_new_volume_is_kept_however_the_panel_is_left(string? exitButton)
    {
        SampleRun.Save(game);
        game.Press(Control.Escape);
        var grip = game.PointAt(game.Find("VQK_ST_MUSIC_AUDIO")!);
        game.Drag(grip, grip + new Vector2(400, 0));
        if (exitButton is not null)
            game.Click(exitButton);

        // After an exit button the restart is not orderly, so the volume must already have been
        // saved when the button closed the panel. With null the panel is still open, and the
        // orderly closing has to save it.
        game.Restart(orderly: exitButton is null);

        Assert.Equal(0, AudioMixer.current.GetFloat(AudioMixer.MusicVol));
        // -6.02 is 20 * log10(0.5), half the amplitude. The master slider was not dragged, so this
        // also shows that the drag moved the music alone.
        Assert.Equal(-6.02f, AudioMixer.current.GetFloat(AudioMixer.MasterVol), 0.01f);
    }

    [Fact]
    public void A_rebound_key_works_and_survives_closing_the_window_on_the_open_panel()
    {
        game.Click("OpenSettings");
        game.Click("SettingsControls");
        Assert.NotNull(game.FindText("VQK_CONTROL_MOUSERIGHT"));
        game.Click("End Turn Positive");
        // T may be pressed only once the listening text is up, or the press would come before the
        // rebinding waits for a key.
        game.WaitUntil(() => game.FindText("VQK_REBIND_LISTENING") is not null);
        game.Press(Control.T);
        game.Restart();

        var turnsEnded = 0;
        VQKInput.instance!.AddEventToPlayerEndTurnButton(() => turnsEnded++);
        // The old key goes first: if Space still ended the turn, the count would be 1 here and not
        // 0.
        game.Press(Control.Space);
        Assert.Equal(0, turnsEnded);
        game.Press(Control.T);
        Assert.Equal(1, turnsEnded);
    }

    [Theory]
    [InlineData("MessageCancel", 1)]
    [InlineData("MessageConfirm", 0)]
    public void Resetting_progress_asks_first_and_leaves_the_game_paused(string answer, int relicsKnown)
    {
        // One known relic gives the answers something to differ by: cancelling leaves the count at
        // 1, confirming brings it to 0.
        SaveManager.instance!.GetSavedData().codexData.relicCodexes.Add(3);
        game.Click("OpenSettings");
        game.Click("SettingsReset");
        game.Click(answer);

        Assert.Equal(relicsKnown, SaveManager.instance.GetSavedData().codexData.relicCodexes.Count);
        Assert.True(PauseManager.instance!.isPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_screen_mode_changes_only_in_the_main_menu(bool inRun)
    {
        if (inRun)
            SampleRun.Save(game);
        // Starts from a mode other than the one picked below, so that a change to Windowed, or its
        // refusal during a run, can be seen.
        game.platform.SetDisplay(game.platform.resolution, ScreenMode.Borderless);
        game.Press(Control.Escape);
        game.Click("VQK_ST_SCREEN_MODE");
        game.ClickText("VQK_GRAPHICS_WINDOWED");

        Assert.Equal(inRun ? ScreenMode.Borderless : ScreenMode.Windowed, game.platform.screenMode);
        Assert.Equal(inRun, game.FindText("VQK_ST_CANT_CHANGE_RESOLUTION") is not null);
    }

    // The window keeps its own size and mode from one start to the next; the saved mode only chooses the list's entry.
    [Theory]
    [InlineData(FullScreenMode.ExclusiveFullScreen, true, 0, FullScreenMode.FullScreenWindow)]
    [InlineData(FullScreenMode.FullScreenWindow, false, 0, FullScreenMode.FullScreenWindow)]
    [InlineData(FullScreenMode.MaximizedWindow, true, 1, FullScreenMode.MaximizedWindow)]
    [InlineData(FullScreenMode.Windowed, false, 2, FullScreenMode.Windowed)]
    [InlineData((FullScreenMode)9, true, 2, FullScreenMode.Windowed)]
    public void The_saved_screen_mode_sets_the_list_and_the_toggle_and_leaves_the_window_alone(
        FullScreenMode saved, bool fullscreen, int entry, FullScreenMode written)
    {
        var save = SaveManager.instance!.GetSavedData();
        (save.settingsData.screenMode, save.settingsData.fullscreen) = (saved, fullscreen);
        SaveManager.instance.WriteDataToJson();
        // Taken before the restart, to show that a saved mode which differs from the window's does
        // not change the window.
        var window = (game.platform.resolution, game.platform.screenMode);
        game.Restart();

        Assert.Equal(window, (game.platform.resolution, game.platform.screenMode));
        game.Press(Control.Escape);
        Assert.Equal(entry, ((Dropdown)game.Find("VQK_ST_SCREEN_MODE")!).value);
        Assert.Equal(fullscreen, ((Toggle)game.Find("VQK_ST_FULLSCREEN")!).isOn);
        game.Press(Control.Escape);
        var settings = SaveManager.instance!.GetSettingsData();
        // Closing the panel writes the mode back from the list's entry, not from the old value.
        // ExclusiveFullScreen shows as entry 0 and comes back as FullScreenWindow; the undefined
        // value 9 shows as entry 2 and comes back as Windowed. The toggle keeps its own value,
        // whatever the mode.
        Assert.Equal((written, fullscreen), (settings.screenMode, settings.fullscreen));
    }

    [Fact]
    public void A_scene_without_a_controls_panel_says_so_when_the_controls_are_asked_for()
    {
        InputRebindManager.instance!.Destroy();
        game.Step();
        game.Press(Control.Escape);
        // Opening the panel must not show the message yet; it is the click on the controls button
        // that brings it up.
        Assert.Null(game.FindText("VQK_ST_CANT_CHANGE_CONTROLS"));

        game.Click("SettingsControls");
        Assert.NotNull(game.FindText("VQK_ST_CANT_CHANGE_CONTROLS"));
    }

    // A screen may set a switch quietly, or as if the player had pressed it; the player's own press is heard the same way.
    [Theory]
    [InlineData("force on", true, "")]
    [InlineData("trigger on", true, "True")]
    [InlineData("trigger off", false, "False")]
    [InlineData("flip", true, "True")]
    [InlineData("press", true, "True")]
    public void A_switch_set_from_a_screen_tells_its_click_only_when_triggered(string how, bool on, string heard)
    {
        game.Press(Control.Escape);
        var toggle = (Toggle)game.Find("VQK_ST_FULLSCREEN")!;
        var custom = toggle.Get<CustomToggle>()!;
        // Puts the switch in a known off state before the listener is added, so this call cannot
        // show up in the text.
        custom.forceDisplay(false);
        var told = "";
        // Appending the state records how often the click was told as well as its value: two calls
        // would give "TrueTrue" and fail. "trigger off" starts from off, so a trigger is told even
        // when the state stays the same.
        custom.onClick += state => told += state;

        switch (how)
        {
            case "force on": custom.forceDisplay(true); break;
            case "trigger on": custom.manualTrigger(true); break;
            case "trigger off": custom.manualTrigger(false); break;
            case "flip": custom.triggerToggle(); break;
            default: game.Click(toggle); break;
        }

        Assert.Equal((on, on, heard), (custom.IsOn(), custom.toggleImage!.active, told));
    }
}
