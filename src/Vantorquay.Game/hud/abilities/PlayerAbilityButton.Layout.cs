/*
 * Builds one ability card on the tray and repaints it every frame from the flags that the rest of
 * the class keeps. Build wires the click to SelectAbility; the key listener is attached
 * separately, by AttachBindings, when a turn starts. LateUpdate reads isClicked, usedAbility and
 * the button's state, so a change to them shows without a further call.
 */
namespace Vantorquay.Game.Hud;

public sealed partial class PlayerAbilityButton
{
    /// <summary>
    /// Entry i serves the button with idx i, for its key cap and its key alike. The tray builds as
    /// many buttons as there are entries here.
    /// </summary>
    private static readonly (string action, eKeybindType keybind)[] bindings =
    [
        (InputActions.SelectAbility01, eKeybindType.ePlayerAbility01),
        (InputActions.SelectAbility02, eKeybindType.ePlayerAbility02),
        (InputActions.SelectAbility03, eKeybindType.ePlayerAbility03),
    ];

    public Button button;

    private Image card, icon, highlight;
    private Widget keyCap, tooltipAnchor;
    private DefaultUIPanel animPanel;

    public static int count => bindings.Length;

    public static PlayerAbilityButton Build(Widget tray, int index, Widget tooltipAnchor)
    {
        // Cards 102 wide at a pitch of 117 leave a gap of 15: they start at 81, 198 and 315.
        var button = Theme.BareButton(tray, $"Ability {index + 1}").Sized(102, 90).OnArt(81 + 117 * index, 77).Unselectable();
        // Outside the button's content, which fades while disabled: a result stays readable while the hero is busy.
        var face = Theme.Group(button);
        var view = button.Add(new PlayerAbilityButton
        {
            idx = index,
            button = button,
            tooltipAnchor = tooltipAnchor,
            card = Theme.Picture(face, "hud/card"),
            icon = Theme.Icon(face, (Sprite?)null, 76),
            highlight = Theme.Picture(face, "hud/card-glow"),
            keyCap = InputDisplay.Build(button, bindings[index].action).widget.At(Anchor.BottomLeft, 4, 4),
            animPanel = button.AsClosedPanel(scaleX: false),
        });
        KeybindedButton.On(button, bindings[index].keybind, justIcon: true);
        button.onClick = view.SelectAbility;
        return view;
    }

    // The card covers the button's own hover and focus boxes, so the glow stands in for them.
    protected override void LateUpdate()
    {
        var isLit = isClicked || button.state is ControlState.Highlighted or ControlState.Pressed;
        highlight.color = !isLit ? Color.clear : isClicked ? HudStyle.current.highlightColor : hoverColor;
        // Spent wins over busy, so a used card stays blank even though it is also not
        // interactable.
        card.color = usedAbility ? blankTint : button.interactable ? Color.white : busyTint;
        icon.localScale = Vector3.One * (isLit ? litIconScale : 1);
    }
}
