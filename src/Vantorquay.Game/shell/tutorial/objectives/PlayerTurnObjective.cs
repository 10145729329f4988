namespace Vantorquay.Game.Shell;

/// <summary>Teaches how a turn ends: it is over when the member that was acting as it began has finished.</summary>
public sealed class PlayerTurnObjective : BasePartyMemberObjective
{
    protected override bool followsEveryTurn => false;

    protected override void WatchMember(Character watched) => watched.GetTurnHandler().onTurnFinished += MarkCompleted;

    protected override void UnwatchMember(Character watched) => watched.GetTurnHandler().onTurnFinished -= MarkCompleted;
}
