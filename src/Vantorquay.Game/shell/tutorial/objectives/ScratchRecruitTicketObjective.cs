namespace Vantorquay.Game.Shell;

/// <summary>Teaches scratching the ticket that reveals recruits.</summary>
public sealed class ScratchRecruitTicketObjective : BaseScratchTicketObjective
{
    protected override ScratchTicket? shownTicket => ScratchTicketPopup.instance?.recruitScratchTicket;
}
