namespace Vantorquay.Game.Shell;

/// <summary>Teaches scratching the ticket that a won fight pays.</summary>
public sealed class ScratchRewardTicketObjective : BaseScratchTicketObjective
{
    protected override ScratchTicket? shownTicket => ScratchTicketPopup.instance?.rewardScratchTicket;
}
