namespace Vantorquay.Game.Slots;

/// <summary>A jackpot spell's name over its description, for a pad, which has no pointer to bring up the spell's tooltip.</summary>
public sealed class JackpotControllerTextDisplay : InputModeFollower
{
    private Label nameText;
    private Label descText;

    public static JackpotControllerTextDisplay Build(Widget parent)
    {
        var column = Theme.Column(parent, 2, Anchor.Left);
        return column.Add(new JackpotControllerTextDisplay
        {
            nameText = Theme.Heading(column, size: 18, color: Theme.look.gold),
            descText = Theme.Paragraph(column, size: Theme.SmallText),
        });
    }

    public void DisplayJackpotText(BaseJackpotInst inst) =>
        (nameText.text, descText.text) = (inst.GetName(false), inst.GetDescription(false));

    protected override void ShowMode(bool gamepad) => widget.SetActive(gamepad);
}
