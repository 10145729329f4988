namespace Vantorquay.Game.Shell;

/// <summary>Lets a gamepad button press a button on screen, and shows its picture there.</summary>
public sealed class KeybindedButton : InputModeFollower
{
    private const int CooldownFrames = 3;
    public const float IconSize = 28;

    /// <summary>The area that the button belongs to, if it should wait for that area's turn.</summary>
    public ControllerUIFocus? myFocus;

    public Selectable targetButton;
    public Image? keybindIcon;
    public eKeybindType eKeybindType;

    /// <summary>Only show the picture: something else listens to the gamepad button.</summary>
    public bool justIcon;

    private bool isAttached;
    private int frameCount;

    // A new button starts on cool-down, so that the press that opened its screen cannot reach it.
    private bool isClicked = true;

    private static Shared shared => World.current.State<Shared>();

    private bool isScreenBusy =>
        MessagePopupUI.instance?.IsActive() == true || SettingsMenu.instance?.IsActive() == true
        || BaseUIPanel.GB_isAnimating || sceneObject.world.State<UiControls>().blocked;

    /// <summary>Binds a button, with the picture on its top left corner.</summary>
    public static KeybindedButton On(Selectable button, eKeybindType keybind, bool justIcon = false) => button.Add(new KeybindedButton
    {
        targetButton = button,
        eKeybindType = keybind,
        justIcon = justIcon,
        keybindIcon = new Image("Keybind", button).At(Anchor.TopLeft, -IconSize / 3, IconSize / 3, IconSize, IconSize),
    });

    /// <summary>The button that a gamepad shortcut pressed last.</summary>
    public static Selectable? lastTargetButton => shared.lastTargetButton;

    public static void TriggerGlobalCD() => shared.globalCd = true;

    public void DisplayKeybindButton(bool gamepad) => keybindIcon?.SetActive(gamepad);

    /// <summary>Hides the picture while its button takes no press, whatever the device.</summary>
    public void EnableKeybindIcon(bool val) => keybindIcon?.visible = val;

    public void SetBinding()
    {
        if (isAttached || VQKInput.instance is not { } input)
            return;
        input.EventOf(eKeybindType) += Controller_Click;
        isAttached = true;
    }

    public void CleanUp()
    {
        if (isAttached && VQKInput.instance is { } input)
            input.EventOf(eKeybindType) -= Controller_Click;
        isAttached = false;
    }

    public void Controller_Click()
    {
        if (isScreenBusy || myFocus?.HasActiveFocus() == false || isClicked || shared.globalCd
            || !VQKInput.isGamepadMode || !targetButton.isUsable)
            return;
        (isClicked, shared.globalCd, frameCount) = (true, true, 0);
        targetButton.Press();
        shared.lastTargetButton = targetButton;
    }

    protected override void ShowMode(bool gamepad) => DisplayKeybindButton(gamepad);

    protected override void OnStart()
    {
        base.OnStart();
        keybindIcon?.sprite = MasterControllerUI.instance?.GetKeybindIcon(eKeybindType);
        if (!justIcon)
            SetBinding();
    }

    protected override void Update()
    {
        if (!isClicked && !shared.globalCd)
            return;
        if (frameCount > CooldownFrames)
            isClicked = shared.globalCd = false;
        else
            frameCount++;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CleanUp();
    }

    private sealed class Shared
    {
        public bool globalCd;
        public Selectable? lastTargetButton;
    }
}
