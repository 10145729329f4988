/*
 * Lays out the parts that all tickets share: title, promo text, count, button and a row of foiled
 * slots.
 */
namespace Vantorquay.Game.Progression;

// Everything is placed to match the print on the ticket's paper.
public abstract partial class ScratchTicket
{
    const float WindowPitch = 152, WindowWidth = 140, WindowHeight = 150, WindowTop = -104;

    public static T Build<T>(Widget parent, ScratchTicketPopup popup) where T : ScratchTicket, new()
    {
        // The ticket comes before its card because its paper gives the card a picture and a size,
        // and its foil goes to the slots.
        var ticket = new T { ticketPopup = popup };
        var card = new Image(typeof(T).Name, parent) { sprite = ticket.paper, sizeDelta = ticket.paper.size, blocksPointer = true };
        ticket.titleText = Theme.Heading(card, "", 24, Theme.look.ink).At(Anchor.Top, 0, -33, 280, 36);
        ticket.promoText = Theme.Outlined(card).At(Anchor.Top, 0, -263, 440, 24);
        Theme.Icon(card, "party/ticket-stub", 34).At(Anchor.BottomLeft, 32, 25);
        ticket.countText = Theme.Heading(card, "", Theme.BodyText, align: Align.Start).At(Anchor.BottomLeft, 72, 30, 90, 24);
        ticket.nextDoneButton = Theme.PrimaryButton(card, "", ticket.InteractButton)
            .Named("Ticket button").At(Anchor.Bottom, 0, 23, 170, 38);

        // Flakes get a group of their own, made after the windows, so crumbs can fly over
        // neighbouring windows and not just their own.
        var (windows, flakes) = (Theme.Group(card), Theme.Group(card));
        ticket.slots = new ScratchSlot[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            var window = InWindow(Theme.Picture(windows, "party/ticket-window"), i);
            ticket.slots[i] = ScratchSlot.Build(window, InWindow(new Widget("Flakes", flakes), i), ticket.foil);
            // Subscribed once, when the ticket is built; setting the ticket up again must not
            // repeat it, or each slot would count twice.
            ticket.slots[i].onSlotScratched += ticket.UpdateScratchedCount;
        }
        return card.Add(ticket);
    }

    /// <summary>
    /// Centres the row: with three slots the offsets are -152, 0 and 152, which leaves 12 between
    /// windows 140 wide.
    /// </summary>
    static T InWindow<T>(T widget, int index) where T : Widget =>
        widget.At(Anchor.Top, (index - (SlotCount - 1) / 2f) * WindowPitch, WindowTop, WindowWidth, WindowHeight);
}
