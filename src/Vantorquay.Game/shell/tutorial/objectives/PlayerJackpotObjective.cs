/*
 * Stays with the member acting when it began, and listens to both that member's turn and its
 * jackpot spell. Strike reports only move the bar; the turn's jackpot-end event is what completes
 * the lesson.
 */
namespace Vantorquay.Game.Shell;

/// <summary>Explains a jackpot while it is cast: its strikes fill the bar, and the lesson ends with the spell.</summary>
public sealed class PlayerJackpotObjective : BasePartyMemberObjective
{
    private BaseJackpotInst? jackpot;
    private (int index, int count) strikes;

    protected override bool followsEveryTurn => false;

    public override void StartTutorialObjective()
    {
        // Index -1 of 1 reads as 0/1, an empty bar with no division by zero.
        strikes = (-1, 1);
        base.StartTutorialObjective();
    }

    public override float GetCurrentProgress() => Maths.Fraction(strikes.index + 1, strikes.count);

    public override string GetProgressText() => $"{strikes.index + 1}/{strikes.count}";

    protected override void WatchMember(Character watched)
    {
        watched.GetTurnHandler().onJackpotEnd += MarkCompleted;
        // Kept so that the strike handler is later removed from the same spell it was added to.
        jackpot = watched.playerAbilities.jackpotAbility;
        jackpot?.onStrikesUpdate += Strike;
    }

    protected override void UnwatchMember(Character watched)
    {
        watched.GetTurnHandler().onJackpotEnd -= MarkCompleted;
        jackpot?.onStrikesUpdate -= Strike;
        jackpot = null;
    }

    private void Strike(int index, int count) => strikes = (index, count);
}
