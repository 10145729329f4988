/*
 * Tracks one attempt as a stage that the acting member's events push forward or drop back.
 * Handlers move to each new member with the turn, but the stage is kept, since only a fresh start
 * resets it. A path found completes the lesson only from the targeting stage.
 */
namespace Vantorquay.Game.Shell;

/// <summary>Teaches walking with an ability kept in hand: select it, switch to walking, then set out.</summary>
public sealed class PlayerAbilityMovementTargettingObjective : BasePartyMemberObjective
{
    public enum eProgress { eNone, eSelectAbility, eEnterTargetting, eMovementDecision, eSize }

    private eProgress stage;

    public override void StartTutorialObjective()
    {
        stage = eProgress.eNone;
        base.StartTutorialObjective();
    }

    /// <summary>
    /// The last stage alone gives 0.75; the bar is full only once the lesson is marked completed.
    /// </summary>
    public override float GetCurrentProgress() => isCompleted ? 1 : (int)stage * 0.25f;

    public override string GetProgressText() => $"{(int)stage}/{(int)eProgress.eMovementDecision}";

    protected override void WatchMember(Character watched)
    {
        var turn = watched.GetTurnHandler();
        turn.onAbilitySelected += AbilitySelected;
        turn.onMovementAbilityTargettingMode += MovementTargeting;
        watched.locomotion.onPathFoundLength += PathFound;
    }

    protected override void UnwatchMember(Character watched)
    {
        var turn = watched.GetTurnHandler();
        turn.onAbilitySelected -= AbilitySelected;
        turn.onMovementAbilityTargettingMode -= MovementTargeting;
        watched.locomotion.onPathFoundLength -= PathFound;
    }

    private void AbilitySelected(bool selected)
    {
        // Picking an ability again while targeting steps back from 2 to 1, and dropping it returns
        // to 0.
        if (stage < eProgress.eMovementDecision)
            stage = selected ? eProgress.eSelectAbility : eProgress.eNone;
    }

    private void MovementTargeting(bool entered)
    {
        if (stage <= eProgress.eEnterTargetting)
            stage = entered ? eProgress.eEnterTargetting : eProgress.eNone;
    }

    private void PathFound(int length)
    {
        if (stage != eProgress.eEnterTargetting)
            return;
        // Set before completing, so that the text reads 3/3.
        stage = eProgress.eMovementDecision;
        MarkCompleted();
    }
}
