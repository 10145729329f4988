namespace Vantorquay.Game.Shell;

/// <summary>Teaches scratching a ticket: the bar shows how much foil is gone, and the lesson ends when all of it is.</summary>
public abstract class BaseScratchTicketObjective : BaseTutorialObjective
{
    private ScratchTicket? ticket;

    protected abstract ScratchTicket? shownTicket { get; }

    public override float GetCurrentProgress() => isCompleted ? 1 : Maths.Clamp01(ticket?.GetCurrentScratchProgess() ?? 0);

    protected override void Watch()
    {
        ticket = shownTicket;
        ticket?.onScratched += MarkCompleted;
    }

    protected override void Unwatch()
    {
        ticket?.onScratched -= MarkCompleted;
        ticket = null;
    }
}
