/*
 * Lets the player step the ascension level up and down and shows the result. The arrows change the
 * level in AscencionManager and then call UpdateDisplay, which reads everything back from the
 * manager, so no level is stored here. A click on the level itself toggles the tooltip.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The menu's choice of ascension level. It stays hidden until the first level is unlocked.</summary>
public sealed class AscnecionUISetter : Component
{
    private const float Height = 38;

    private Label ascnencionText;
    private Button decreaseButton;
    private Button increaseButton;
    private AscencionTooltip ascencionTooltip;

    public static AscnecionUISetter Build(Widget parent, AscencionTooltip tooltip)
    {
        var root = new Image("Ascension", parent) { shape = Theme.look.well }.Across(Anchor.Top, 0, Height);
        var view = root.Add(new AscnecionUISetter { ascencionTooltip = tooltip });
        // Leaves 42 free on each side: 38 for the arrow and 4 for the gap.
        var level = Theme.BareButton(root, "AscensionLevel", tooltip.ToggleAscencionTooltip).Fill(Height + 4, 0, Height + 4, 0);
        view.ascnencionText = Theme.Heading(level.content, size: Theme.BodyText, color: Theme.look.gold).Fill();
        view.decreaseButton = Arrow(root, "shell/arrow-left", view.DecreaseAscencionLevel).Named("AscensionDown").At(Anchor.Left);
        view.increaseButton = Arrow(root, "shell/arrow-right", view.IncreaseAscencionLevel).Named("AscensionUp").At(Anchor.Right);

        // An arrow vanishes at the end of the range, and must not take the pad's selection with it.
        foreach (var arrow in new[] { view.decreaseButton, view.increaseButton })
            arrow.onClick += () =>
            {
                // This handler is added after the arrow's own action, and relies on UpdateDisplay
                // having already hidden the arrow when it is at the end of the range.
                if (arrow is { isSelected: true, active: false })
                    level.Select();
            };
        return view;
    }

    public void IncreaseAscencionLevel()
    {
        AscencionManager.instance.IncreaseAscencionLevel();
        UpdateDisplay();
    }

    public void DecreaseAscencionLevel()
    {
        AscencionManager.instance.DecreaseAscencionLevel();
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        if (AscencionManager.instance is not { } ascension)
            return;
        sceneObject.SetActive(!ascension.HasNoAscencion());
        ascnencionText.text = ascension.GetCurrentAscencionLevelText();
        decreaseButton.SetActive(!ascension.IsAtLowestAscencion());
        increaseButton.SetActive(!ascension.IsAtCurrentMaxAscencion());
        // Each update decides anew whether the tooltip is open: above the lowest level it opens
        // and at the lowest it closes, whatever the player had toggled before.
        ascencionTooltip.ShowAscencTooltip(!ascension.IsAtLowestAscencion());
    }

    private static Button Arrow(Widget parent, string sprite, Action onClick) =>
        Theme.IconButton(parent, sprite, onClick, Height, Theme.look.gold);
}
