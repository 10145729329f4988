/*
 * Runs an enemy's turn in three coroutines that share turnData and selectedBehaviour. StartTurn
 * picks a behaviour, asks it for a movement and an attack target, and starts the walk. UpdateTurn
 * waits for the walk to end and then uses the behaviour. EndTurn advances the cooldowns and clears
 * the display. Either target may be missing, so an enemy may walk without attacking or attack
 * without walking.
 */
namespace Vantorquay.Game.Core;

/// <summary>An enemy's turn: roll a behaviour, show it, walk into place and use it.</summary>
public partial class EnemyTurnHandler : TurnHandler
{
    public bool Immobile;
    public EnemyTurnData? turnData;

    public override void InitTurnHandler()
    {
        base.InitTurnHandler();
        // Each enemy works on its own clones, because cooldowns are stored in the behaviour. The
        // clones must exist before SetBehaviorCooldowns, which derives the cooldown from their
        // number.
        behaviours = [.. GetDesignedBehaviours().Select(behaviour => behaviour.CloneFor(this))];
        SetBehaviorCooldowns();
        currentMoveLeft = GetPlanningMovement();
    }

    /// <summary>A turn's movement. Bonus movement does not count for an enemy that can never spend it.</summary>
    public int GetPlanningMovement() => Immobile ? 0 : entity.skillSheet.GetTotalMovement();

    public override IEnumerator StartTurn()
    {
        // StartTurn can stop early, and UpdateTurn then sees null and does nothing, instead of
        // repeating the last turn's plan.
        turnData = null;
        GamePlayCamera.instance.SetCameraFollow(sceneObject, false);
        EnemyBehaviourDisplay.instance.ActivateBehaviourDisplay(entity);
        yield return base.StartTurn();
        if (!CanContinueThroughTurn()) yield break;

        DetermineSelectedBehaviour();
        if (selectedBehaviour is null) yield break;

        EnemyBehaviourDisplay.instance.UpdateBehaviourDisplay(selectedBehaviour);
        currentMoveLeft = GetPlanningMovement();
        turnData = selectedBehaviour.GetTurnData();
        // The roller runs only when there is somebody to attack; a turn of mere walking skips it.
        if (turnData.attackTarget is not null) yield return RevealBehaviour();
        if (turnData.movementTarget is { } destination) entity.locomotion.SetDestination(destination.worldPosition);
    }

    private IEnumerator RevealBehaviour()
    {
        var roller = EnemyBehaviourRoller.instance;
        roller.SetUpEnemyScroller(this);
        while (roller.IsUnhiding()) yield return null;
        roller.StartRoller();
        while (!roller.isDone) yield return null;
        yield return CodeAnimationController.instance.GetEnemyThinkDelay();
    }

    public override IEnumerator UpdateTurn()
    {
        if (turnData is null || selectedBehaviour is not { } behaviour) yield break;

        while (entity.locomotion.isPathing) yield return null;
        GridVisualizer.instance.RemoveLine();
        if (turnData.attackTarget is not { } target) yield break;

        yield return CodeAnimationController.instance.GetEnemyThinkDelay();
        ShowTargets(behaviour, target);
        yield return behaviour.UseAbility(target, behaviourValue);
        // The cooldown starts only after a use, so a behaviour that was rolled but found no attack
        // target does not trigger it.
        behaviour.TriggerCooldown();
        HideTargets();
    }

    public override IEnumerator EndTurn()
    {
        // The selected behaviour is skipped, so a cooldown triggered this turn does not lose a
        // turn at once.
        UpdateBehaviourCooldowns();
        EnemyBehaviourDisplay.instance.enemyEntityDisplay.healthBarUI.animateStatusRemoval = false;
        yield return base.EndTurn();
        CleanUpTurn();
    }

    /// <summary>
    /// HideTargets may already have run in UpdateTurn; this second call covers a turn that is
    /// cleaned up before reaching that point.
    /// </summary>
    public override void CleanUpTurn()
    {
        base.CleanUpTurn();
        EnemyBehaviourDisplay.instance.DeactiveBehaviourDisplay();
        EnemyBehaviourRoller.instance.HideEnemyScroller();
        HideTargets();
    }
}
