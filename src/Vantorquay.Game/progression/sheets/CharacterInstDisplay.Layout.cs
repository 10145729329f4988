/*
 * Builds the small party card, a button 216 by 72 with portrait, level, name, relic pips, two bars
 * and the bonus stats. The card object comes first, so that the button can call its methods, and
 * is added to the button once its fields are filled. BuildEmptySeat makes a plain box of the same
 * width that has no card behind it.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class CharacterInstDisplay
{
    public const float Width = 216;

    const float Height = 72, TextLeft = 68, RelicPitch = 12;
    const int RelicPips = 3;

    public static CharacterInstDisplay Build(Widget parent)
    {
        var card = new CharacterInstDisplay();
        var button = card.button = Theme.BareButton(parent, "Party card", card.CharacterSelected).Sized(Width, Height);
        // One handler serves both the pointer and selection, so a card reacts alike to mouse and
        // controller.
        button.onPointerEnter = button.onSelect = card.CharacterHovered;
        var face = button.content;
        card.displayCover = Theme.Box(face, Color.white.WithAlpha(0.1f), radius: 9).Fill();
        card.portrait = Theme.Portrait(face, 60).At(Anchor.TopLeft, 4, -4);
        var levelTag = Theme.Box(face, Theme.look.ink, radius: 8).At(Anchor.BottomLeft, 12, 1, 44, 17);
        card.levelText = Theme.Heading(levelTag, "", Theme.SmallText, Theme.look.gold);
        // The name ends at 68 + 106 = 174, exactly where the leftmost relic pip begins, so a
        // longer line would run under the pips.
        card.nameText = Theme.Heading(face, "", 15, align: Align.Start).At(Anchor.TopLeft, TextLeft, -4, 106, 20);
        // The first pip lies furthest left: the offsets are -26, -14 and -2. At 16 wide and 12
        // apart, neighbours overlap by 4.
        for (var i = 0; i < RelicPips; i++)
            card.relicDisplays.Add(Theme.Icon(face, "party/relic", 16).At(Anchor.TopRight, -2 - (RelicPips - 1 - i) * RelicPitch, -6));

        card.BuildBars(face);
        var stats = Theme.Row(face, spacing: 0).At(Anchor.BottomLeft, TextLeft - 2, 4);
        // Four cells of 37 take 148 and end at 214 of 216. DressForSheet is not called for them,
        // so they have no level-up button.
        card.bonusStats.AddRange(BonusStatDisplayUI.BuildAll(stats, new(37, 20), 16, Theme.SmallText));
        card.feedbackAnims = InstDisplayFeedbackAnims.Build(face);
        card.highlightAnim = Theme.Box(button, BoxStyle.Outline(9, 3), Theme.look.gold).Fill().Hidden();
        card.highlightAnim.Add(new ConstantColorLerp { target = card.highlightAnim });
        return button.Add(card);
    }

    /// <summary>What stands in a roster where there is no member yet.</summary>
    public static Widget BuildEmptySeat(Widget parent)
    {
        var seat = Theme.Box(parent, Theme.look.well, Color.white.WithAlpha(0.5f)).Sized(Width, 36);
        Theme.Icon(seat, "party/empty-seat", 24, Theme.look.muted.WithAlpha(0.4f)).At(Anchor.Left, 22);
        // Starts at TextLeft, in line with the names on the filled cards.
        Theme.Label(seat, "VQK_CARD_EMPTY_SEAT", Theme.SmallText, Theme.look.muted).At(Anchor.Left, TextLeft);
        return seat;
    }

    void BuildBars(Widget face)
    {
        (healthBar, xpBar) = (VitalBar.Health(face), VitalBar.Experience(face));
        // Health runs from 68 to 144 and experience from 146 to 212, which leaves a gap of 2;
        // widening either bar makes them touch.
        healthBar.view.At(Anchor.TopLeft, TextLeft, -26, 76, 19);
        xpBar.view.At(Anchor.TopRight, -4, -26, 66, 19);
        flashAnim = healthBar.view.Add(new HealthBarFlashAnim { healthBarEffect = healthBar.AddUnderlay(HudStyle.current.trailColor) });
        potentialHealFill = healthBar.AddUnderlay(PartyStyle.current.healPreviewColor);
    }
}
