/*
 * Defines event choices that change gold, open recruit tickets or do both. A plain gold change is
 * done at once and returns true. The ticket choices return false to keep the room open, and
 * RecruitTickets closes it through OptionSelected when the pop-up has finished.
 */
namespace Vantorquay.Game.RunMap;

public class EventModifyGoldValueDef : BaseEventOptionDef
{
    /// <summary>
    /// Negative takes gold: -50 can be chosen only with at least 50 in hand.
    /// </summary>
    public int goldValueChange;

    public override bool SelectOption()
    {
        party?.ModifyGoldValue(goldValueChange);
        return true;
    }

    public override bool IsOptionValid() => CanPay(goldValueChange);

    /// <summary>
    /// Gold drops the sign, so the chosen text has to say whether it is a loss or a gain.
    /// </summary>
    public override string GetDescription() =>
        Written(LocManager.GetLocText(goldValueChange < 0 ? "VQK_EVENT_LOSE_GOLD" : "VQK_EVENT_GAIN_GOLD"), Gold(goldValueChange));
}

/// <summary>Opens recruit tickets; the room closes once they have all been scratched.</summary>
public sealed class EventGainRecruitTicket : BaseEventOptionDef
{
    public int ticketsGained;

    public override bool SelectOption()
    {
        RecruitTickets.Open(ticketsGained);
        return false;
    }

    public override string GetDescription() => Written(LocManager.GetLocText("VQK_EVENT_GAIN_TICKETS"), ticketsGained);
}

/// <summary>
/// Inherits the check that the party can pay, but returns false where its base returns true, as the
/// tickets are still to be scratched.
/// </summary>
public sealed class EventGainRecruitTicketModifyGold : EventModifyGoldValueDef
{
    public int ticketsGained;

    public override bool SelectOption()
    {
        party?.ModifyGoldValue(goldValueChange);
        RecruitTickets.Open(ticketsGained);
        return false;
    }

    public override string GetDescription() => Written(
        LocManager.GetLocText(goldValueChange < 0 ? "VQK_EVENT_LOSE_GOLD_TICKETS" : "VQK_EVENT_GAIN_GOLD_TICKETS"),
        Gold(goldValueChange), RT.getColorWrappedString($"{ticketsGained}", CustomRTColors.heal));
}

static class RecruitTickets
{
    public static void Open(int count)
    {
        var popup = ScratchTicketPopup.instance;
        void Close()
        {
            // Unsubscribes first, so that a later stack from elsewhere does not report this choice
            // as done again.
            popup.onPopupFinished -= Close;
            EventRoomUI.instance?.OptionSelected();
        }
        // Subscribed before the pop-up opens, so that its end cannot be missed.
        popup.onPopupFinished += Close;
        popup.ShowRecruitScratchTicketPopup(count, forceLevelZero: false, continueMap: false);
    }
}
