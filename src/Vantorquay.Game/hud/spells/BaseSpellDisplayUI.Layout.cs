/*
 * Builds the widgets that the spell displays share around an object the derived class has already
 * created. It must run before anything is shown, because ShowIcon and the upgrade methods use the
 * icon, button and animation set here.
 */
namespace Vantorquay.Game.Hud;

public abstract partial class BaseSpellDisplayUI
{
    public Button selectable;
    public Button levelUpButton;

    private Image spellIcon;
    private BurstGrowAnim growthAnim;

    /// <param name="iconShare">How much of the frame's width the icon takes.</param>
    protected static T Build<T>(T display, Widget parent, float size, string frame, float iconShare) where T : BaseSpellDisplayUI
    {
        var root = display.selectable = Theme.BareButton(parent, "Spell").Sized(size, size);
        root.Add(display);
        Theme.Picture(root.content, frame).Fill();
        display.spellIcon = Theme.Icon(root.content, (Sprite?)null, size * iconShare);
        display.growthAnim = display.spellIcon.Add(new BurstGrowAnim());
        display.levelUpButton = LevelUpButton.Build(root, "Upgrade", display.LevelUpButtonSelected).At(Anchor.BottomRight, 4, -6);

        display.ShowOnHover(root, display.ShowSpellTooltip);
        // The upgrade button takes focus separately. Without its own handlers, moving the pad's
        // focus there from the icon would close the tooltip.
        foreach (var control in (Selectable[])[root, display.levelUpButton])
        {
            control.onSelect += display.ShowSpellTooltip_Controller;
            control.onDeselect += display.HideSpellTooltip_Controller;
        }

        return display;
    }
}
