/*
 * Holds the state and the shared steps of a single entity's turn. StartTurn lowers turnOver and
 * refills the movement, a subclass's UpdateTurn plays the turn, and EndTurn counts down the
 * statuses before it tells onTurnFinished. SetState moves the turn along, and eEndTurn is the
 * state that also raises turnOver.
 */
namespace Vantorquay.Game.Core;

/// <summary>Plays one entity's turns. The turn loop awaits its start, its update and its end, in that order.</summary>
public abstract partial class TurnHandler : Component
{
    public Entity entity;
    public eTurnState turnState;
    public Node currentNode;
    public int currentMoveLeft;
    public bool isStunned;
    public bool isStunImmune;
    public bool turnOver;
    public bool isDelayTurn;
    public bool isPlayerTurnHandler;

    public OnEventInt? OnMoveValChange;
    public OnEvent? onTurnFinished;

    /// <summary>
    /// Raised by each SetState, even to the same state. PlayerTurnHandler lowers it and lets one
    /// frame pass before it acts on the new state.
    /// </summary>
    protected bool stateDirty;

    public virtual void InitTurnHandler()
    {
        isDelayTurn = false;
        isPlayerTurnHandler = this is PlayerTurnHandler;
    }

    public virtual IEnumerator StartTurn()
    {
        CombatLog.instance?.DisplayTurnStart(entity);
        entity.entityMesh.DisplayOutline(true, eOutlineType.eACTIVE);
        MasterAudioController.instance.PlayTurnStart();
        turnOver = false;
        currentNode = entity.GetMyNode();

        // A delayed turn had its statuses act when it first began.
        if (!isDelayTurn) yield return entity.health.UpdateStatuses();
        // Adds only the difference, so unspent steps don't pile up: with 2 left of 5 it adds 3.
        // The total is read after the statuses have acted.
        ModifyCurrentMove(entity.skillSheet.GetTotalMovement() - currentMoveLeft);
    }

    public virtual void SetState(eTurnState state)
    {
        stateDirty = true;
        turnState = state;
        if (state == eTurnState.eEndTurn) turnOver = true;
    }

    public abstract IEnumerator UpdateTurn();

    public virtual IEnumerator EndTurn()
    {
        MasterAudioController.instance.PlayTurnEnd();
        Log.Info($"{sceneObject.name} Ends Turn");
        yield return entity.health.UpdateStatusDurations();
        onTurnFinished?.Invoke();
    }

    public bool CanContinueThroughTurn() => !entity.health.isDead && !isStunned;

    /// <summary>Takes down whatever the turn has put on screen. It may be called more than once.</summary>
    public virtual void CleanUpTurn()
    {
        turnOver = true;
        entity.entityMesh.DisplayOutline(false, eOutlineType.eACTIVE);
        GridVisualizer.instance.RemoveLine();
    }

    /// <summary>
    /// A stun that meets immunity is dropped, not stored, so it does not return when the immunity
    /// ends.
    /// </summary>
    public void SetStunned(bool val) => isStunned = val && !isStunImmune;

    public void SetStunImmunity(bool val)
    {
        isStunImmune = val;
        // Immunity also lifts a stun that is already there.
        if (val) isStunned = false;
    }

    public bool IsStunImmune() => isStunImmune;

    public bool GetIsDelayTurn() => isDelayTurn;

    public int GetCurrentMove() => currentMoveLeft;

    public void ModifyCurrentMove(int val)
    {
        currentMoveLeft += val;
        OnMoveValChange?.Invoke(currentMoveLeft);
    }
}
