namespace Vantorquay.Game.Hud;

public sealed partial class TurnOrderUI
{
    private const float Pitch = TurnOrderDisplay.Size + 5, ActiveExtra = 8, LineWidth = 66, Height = 76;

    private Widget container;
    private Widget reinforcementDisplay;
    private TurnOrderLineBreak lineBreak;

    /// <summary>The number of portraits on show, by which the strip is centred.</summary>
    private int shownCount;

    public static TurnOrderUI Build(Widget parent)
    {
        var container = new Widget("Turn order", parent).At(Anchor.Top, -18, -FightHud.Margin, 0, Height);
        var warning = Theme.Row(parent).Named("Reinforcements").At(Anchor.Top, 0, -Height - 24).Hidden();
        (warning.shape, warning.padding) = (Theme.look.velvetPanel, new Vector2(18, 8));
        Theme.Icon(warning, "icons/skull", 28);
        Theme.Heading(warning, "VQK_HUD_REINFORCEMENTS");
        return parent.Add(new TurnOrderUI
        {
            container = container,
            reinforcementDisplay = warning,
            lineBreak = TurnOrderLineBreak.Build(container),
        });
    }

    private float SlotPosition(int slot, bool isExtra) =>
        (slot - (shownCount - 1) / 2f) * Pitch - (slot == 0 ? ActiveExtra : 0) + (isExtra ? LineWidth : -LineWidth) / 2;

    private float LinePosition(int lastOfRound) => (lastOfRound + 1 - shownCount / 2f) * Pitch;
}
