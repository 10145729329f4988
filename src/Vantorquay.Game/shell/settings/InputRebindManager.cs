namespace Vantorquay.Game.Shell;

/// <summary>The controls panel: one row for each action whose key the player may choose.</summary>
public sealed class InputRebindManager : Component, ISingleton
{
    /// <summary>Seconds between pressing a row and listening, so that the press itself is not taken for the answer.</summary>
    public float listenDelay;

    public float listenTimeout;
    public OnEvent? onRefresh;

    private DefaultUIPanel panel;
    private Label inputText;

    public bool isOpen { get; private set; }

    private static KeyRemapper inputMapper => ActionMap.instance.remapper;

    public static InputRebindManager Build(Widget parent)
    {
        var manager = parent.Add(new InputRebindManager { panel = Theme.Dialog(parent, "Controls", 900, spacing: 12) });
        var panel = manager.panel.widget;
        Theme.RuledTitle(panel, "VQK_ST_CONTROLS");

        // Down the first column and then the second, so that related actions stay together.
        var actions = Content.All<InputActionDef>().Where(action => action.userAssignable).ToList();
        var columns = Theme.Row(panel, 36, Anchor.Top);
        foreach (var half in new[] { actions[..(actions.Count / 2)], actions[(actions.Count / 2)..] })
        {
            var column = Theme.Column(columns, 8).Wide(404);
            foreach (var action in half)
                manager.onRefresh += InputRebindButton.Build(column, action).RefreshInputText;
        }

        manager.inputText = Theme.Heading(panel, size: Theme.BodyText, color: Theme.look.gold).Across(Anchor.Top, 0, 24);
        var back = Theme.PrimaryButton(panel, "VQK_MENU_BACK", () => manager.OpenInputRebinder(false)).Named("ControlsBack");
        panel.Add(new ControllerUIFocus { initialFocus = back });
        return manager;
    }

    public void OpenInputRebinder(bool open)
    {
        isOpen = open;
        StopListening();
        if (open)
        {
            panel.UnhidePanel();
            return;
        }
        ActionMap.instance.bindings.Save();
        panel.HidePanel();
    }

    /// <summary>The key of an action, or else the mouse button that does it.</summary>
    public string GetInputBindingName(string action, AxisRange range) =>
        ControlNames.Of(ActionMap.instance.ControlOf(action, range)) is { Length: > 0 } name
            ? name
            : LocManager.GetLocText("VQK_REBIND_UNKNOWN");

    public void StartRebinding(InputRebindButton row)
    {
        StopListening();
        StartRoutine(Listen(row));
    }

    protected override void OnEnable() => ActionMap.instance?.remapper.stopped += Refresh;

    protected override void OnDisable()
    {
        ActionMap.instance?.remapper.stopped -= Refresh;
        ActionMap.instance?.remapper.Stop();
    }

    private IEnumerator Listen(InputRebindButton row)
    {
        yield return Wait.Seconds(listenDelay);
        inputMapper.Start(row.myAction, row.myAxisRange, listenTimeout);
        inputText.text = LocManager.GetLocText("VQK_REBIND_LISTENING");
    }

    private void StopListening()
    {
        StopAllRoutines();
        inputMapper.Stop();
        Refresh();
    }

    private void Refresh()
    {
        inputText.text = "";
        onRefresh?.Invoke();
    }
}
