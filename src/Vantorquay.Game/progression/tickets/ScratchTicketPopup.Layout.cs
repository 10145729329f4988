/*
 * Builds the pop-up's two tables: one with the reward ticket alone, the other with the hero pool,
 * the recruit ticket and a row of seats for the uncovered heroes. Both hang in one play area. That
 * area and each table start hidden, so both the area and a table must be switched on before a
 * ticket is seen.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class ScratchTicketPopup
{
    const float CardPitch = 166, RewardTicketScale = 1.25f;

    public static ScratchTicketPopup Build(Widget parent)
    {
        var root = Theme.Group(parent, "Scratch tickets");
        var popup = root.Add(new ScratchTicketPopup());
        var spotlight = PartyScreens.Spotlight(root, "party/card-table");
        var table = PartyScreens.PlayArea(root).Hidden();
        popup.backdrop = table.Add(new DefaultUIPanel { backdrop = spotlight });
        popup.BuildRewardTable(table);
        popup.BuildRecruitTable(table);
        return popup;
    }

    void BuildRewardTable(Widget table)
    {
        rewardHolder = Theme.Group(table, "Reward table").Hidden();
        // The ticket keeps the pop-up it is given here, to run its auto-scratch, ask how many
        // tickets are left and move on.
        rewardScratchTicket = ScratchTicket.Build<RewardScratchTicket>(rewardHolder, this);
        rewardScratchTicket.widget.localScale = new Vector3(RewardTicketScale);
        rewardScratchTicket.widget.Add(new UIJostle());
        rewardHolder.Add(new ControllerUIFocus_Multi { subFocusOptions = [rewardScratchTicket.nextDoneButton] });
    }

    void BuildRecruitTable(Widget table)
    {
        recruitHolder = Theme.Group(table, "Recruit table").Hidden();
        var pool = CharacterPoolDisplay.Build(recruitHolder);
        pool.widget.At(Anchor.Center, 0, 306);
        recruitScratchTicket = ScratchTicket.Build<RecruitScratchTicket>(recruitHolder, this);
        recruitScratchTicket.widget.At(Anchor.Center, 0, 80).Add(new UIJostle());
        // The shared Build knows nothing of the pool or the cards, so they are handed over here;
        // SetUpScratchTicket uses both and must come later.
        recruitScratchTicket.poolDisplay = pool;
        // One card for each slot, added in slot order, since a scratched slot finds its card by
        // index.
        for (var i = 0; i < ScratchTicket.SlotCount; i++)
        {
            var place = Theme.Box(recruitHolder, BoxStyle.Outline(12, 2), Theme.look.brass.WithAlpha(0.3f));
            // Centred like the windows: offsets of -166, 0 and 166 leave 20 between seats 146
            // wide.
            place.At(Anchor.Center, (i - (ScratchTicket.SlotCount - 1) / 2f) * CardPitch, -226, 146, 204);
            Theme.Icon(place, "party/empty-seat", 64, Theme.look.brass.WithAlpha(0.18f));
            recruitScratchTicket.recruitDisplays.Add(CharacterRecruitmentDisplay.Build(place));
        }
        // Gathered after the loop, once the cards exist, and listed ahead of the ticket's button.
        var cards = recruitScratchTicket.recruitDisplays.Select(card => card.selectButton);
        recruitHolder.Add(new ControllerUIFocus_Multi { subFocusOptions = [.. cards, recruitScratchTicket.nextDoneButton] });
    }
}
