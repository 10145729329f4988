/*
 * Builds a hidden panel of captioned numbers and fills it from a fight's tracker. Build stores the
 * number labels that Line returns, and DisplayStats writes to them before it reveals the panel.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The plaque under a member's sheet that says what they did in the fight.</summary>
public sealed class CharacterCombatStatsDisplay : Component
{
    BaseUIPanel animPanel;
    Image cover;
    Label damageDealtText;
    Label killsText;
    Label shieldsGainedText;
    Label lifeLossText;

    public static CharacterCombatStatsDisplay Build(Widget parent)
    {
        var panel = Theme.ColumnPanel(parent, "Fight statistics", spacing: 0, padding: 8).Wide(CharacterDisplayUI.Width).Hidden();
        var colors = HudStyle.current;
        // The initialisers run in the order written and each adds to the panel, so reordering them
        // reorders the lines on screen.
        return panel.Add(new CharacterCombatStatsDisplay
        {
            animPanel = panel.Add(new DefaultUIPanel()),
            cover = Theme.Box(panel, Color.white, radius: 9).Floating().Fill(2),
            damageDealtText = Line(panel, "icons/power", colors.debuffColor, "VQK_REWARD_DAMAGE_DEALT"),
            killsText = Line(panel, "icons/skull", Theme.look.paper, "VQK_REWARD_KILLS"),
            shieldsGainedText = Line(panel, "icons/shield", Theme.look.shield, "VQK_REWARD_SHIELDS_GAINED"),
            lifeLossText = Line(panel, "icons/health", Theme.look.health, "VQK_REWARD_LIFE_LOST"),
        });
    }

    public void DisplayStats(CharacterCombatStatTracker tracker, Color color)
    {
        // At an alpha of 0.12 the colour only tints the plaque; a solid one would fill it.
        cover.color = color.WithAlpha(0.12f);
        damageDealtText.text = tracker.totalDamageDealt.ToString();
        killsText.text = tracker.totalKills.ToString();
        shieldsGainedText.text = tracker.totalShieldsGained.ToString();
        lifeLossText.text = tracker.totalLifeLoss.ToString();
        // Comes last, so that the panel does not appear with empty numbers or those of an earlier
        // fight.
        animPanel.UnhidePanel();
    }

    /// <summary>
    /// Returns the empty heading at the right end, not the caption, because only the number changes
    /// later. The text argument is the caption's key.
    /// </summary>
    static Label Line(Widget panel, string icon, Color tint, string text)
    {
        var row = new Widget("Line", panel).Across(Anchor.Top, 0, 21);
        Theme.Icon(row, icon, 19, tint).At(Anchor.Left, 4);
        Theme.Label(row, text, Theme.SmallText).At(Anchor.Left, 30);
        return Theme.Heading(row, "", Theme.BodyText).At(Anchor.Right, -6);
    }
}
