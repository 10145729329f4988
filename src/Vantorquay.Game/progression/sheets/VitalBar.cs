/*
 * Shows a current and a maximum figure as fill, text and, where a gradient was given, colour.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A bar that also spells out its figures, as "12/20".</summary>
public sealed class VitalBar
{
    readonly ConstantGradientDef? gradient;

    VitalBar(Widget parent, Color color, ConstantGradientDef? gradient)
    {
        this.gradient = gradient;
        view = Theme.Bar(parent, color);
        label = Theme.Outlined(view, "", Theme.SmallText);
    }

    public BarView view { get; }
    public Label label { get; }
    public float fill => view.fill.fillAmount;

    public static VitalBar Health(Widget parent) => new(parent, Theme.look.health, HudStyle.current.healthGradient);

    public static VitalBar Experience(Widget parent) => new(parent, PartyStyle.current.experienceColor, null);

    public void Show(int current, int max)
    {
        view.fill.fillAmount = Maths.Fraction(current, max);
        // Reads back the fill set just above, so that line must run first. The gradient is asked
        // for the missing share: 15 of 20 fills 0.75 and asks for 0.25. Without a gradient the bar
        // keeps its colour.
        view.fill.color = gradient?.GetColor(1 - fill) ?? view.fill.color;
        label.text = $"{current}/{max}";
    }

    /// <summary>Adds a fill that shows only where it reaches past the others.</summary>
    public Image AddUnderlay(Color color)
    {
        var underlay = view.AddFill(color);
        underlay.SetSiblingIndex(0);
        return underlay;
    }
}
