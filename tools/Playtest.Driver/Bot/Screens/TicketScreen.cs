/*
 * Works through the current ticket over several calls: an active one is now and then scratched by
 * hand, otherwise its done button is pressed. A recruit ticket that is no longer active goes to
 * Recruit first, and the done button follows only when Recruit has nothing to press.
 */
namespace Vantorquay.Playtest;

/// <summary>Scratch tickets, and the choice among the heroes that one reveals.</summary>
public sealed class TicketScreen : IScreen
{
    private const int Strokes = 7;

    public ScreenLayer layer => ScreenLayer.Tickets;
    public bool isShown => ScratchTicketPopup.instance?.currentTicket is not null;

    public bool Play(Bot bot)
    {
        var ticket = ScratchTicketPopup.instance.currentTicket;
        if (BaseUIPanel.GB_isAnimating)
            return false;
        // The ticket may wait on a choice among the heroes that mashing left half made.
        if (!ticket.nextDoneButton.isUsable)
            return !ticket.active && ticket is RecruitScratchTicket waiting && Recruit(waiting, bot);
        // Only a mouse can drag over the foil, so a pad goes straight to the done button.
        if (ticket.active && !bot.hands.isPad && bot.Sometimes(0.2f))
        {
            // First throws when nothing matches, so this relies on an active ticket having a slot
            // that is not fully scratched.
            Scratch(ticket.slots.First(slot => !slot.fullyScratched).widget.screenRect, bot.game);
            return true;
        }
        return (!ticket.active && ticket is RecruitScratchTicket offer && Recruit(offer, bot)) || bot.TryPress(ticket.nextDoneButton);
    }

    private static void Scratch(Rect foil, GameDriver game)
    {
        // Starting at a half centres each stroke in its own seventh of the foil: the heights run
        // from 0.5/7, about 0.07, to 6.5/7, about 0.93.
        for (var stroke = 0.5f; stroke < Strokes; stroke++)
        {
            var height = stroke / Strokes;
            game.Drag(foil.min + foil.size * new Vector2(0.05f, height), foil.min + foil.size * new Vector2(0.95f, height));
        }
    }

    /// <summary>
    /// Takes two presses on separate calls: a hero's card, then the recruit button, which is tried
    /// first because it may already be usable. False means that no hero was pressed, or that one
    /// has been recruited already.
    /// </summary>
    private static bool Recruit(RecruitScratchTicket ticket, Bot bot)
    {
        if (PartyRecruitmentUI.instance.HasRecruited())
            return false;
        if (bot.TryPress(GlobalGameplayUI.instance.GetRecruitButton()))
            return true;
        var wantsOne = PartyInfoHolder.instance.CanRecruit() || (!bot.isCareful && bot.Sometimes(0.5f));
        return wantsOne && bot.TryPress(bot.dice.Pick([.. ticket.recruitDisplays.Select(card => card.selectButton).Where(button => button.isUsable)]));
    }
}
