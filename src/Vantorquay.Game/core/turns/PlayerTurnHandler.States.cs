/*
 * Drives the player's turn as a state machine. SetState does the work of entering a state once,
 * and StepState then either polls the input for a frame or returns a coroutine to await. The usual
 * path leads from move selection, through walking if the member moves, to one of the two targeting
 * states, then to ability execution and back to move selection. The turn ends from there when
 * nothing is left to do. The states share selectedAbility, the confirmed target or node, and the
 * target lists.
 */
namespace Vantorquay.Game.Core;

// What each state of the turn sets up on entry, and what it does from then on.
public sealed partial class PlayerTurnHandler
{
    public override void SetState(eTurnState state)
    {
        // A member that died in the middle of its own move does not get its controls back.
        if (turnOver && state != eTurnState.eEndTurn) return;

        // GrabValidNodeTargets, OnTargetUpdate and OnNodeUpdate test turnState, so the base call
        // has to come before the switch.
        base.SetState(state);
        // Makes the next NeedsPreview draw even if the pointer has not moved, since the same tile
        // or figure shows something else in a new state.
        previewIsStale = true;
        switch (state)
        {
            case eTurnState.eMoveSelection:
                EnterMoveSelection();
                break;
            case eTurnState.eMovingUnit:
                Commit();
                break;
            case eTurnState.eTargetSelection:
                GrabValidTargets(character.GetMyNode());
                EnterTargeting();
                // Needs the list that GrabValidTargets has just filled, as it asks whether the
                // inspected entity is among the valid targets.
                OnTargetUpdate(TargetInspectionUI.instance.GetInspectTarget());
                break;
            case eTurnState.eNodeTargetSelection:
                GrabValidNodeTargets(character.GetMyNode());
                EnterTargeting();
                OnNodeUpdate(pointedNode);
                break;
            case eTurnState.eAbilityExecution:
                Commit();
                onAbilityUsed?.Invoke(uiButtonIndex);
                // The meter changes on entry, before UseSelectedAbility runs, so the roll does not
                // depend on what the ability achieves.
                PartyInfoHolder.instance.ModifyCurrentJackpotFill(Rng.rules.Range(jackpotFillRange));
                break;
            case eTurnState.eJackpot:
                MasterAudioController.instance.StartJackpotLoop();
                bar.EnableAbilityButtons(false);
                ShowJackpotTargets();
                break;
        }
    }

    /// <summary>A jackpot set off from inside an ability, which carries on afterwards.</summary>
    public IEnumerator HandleJackpotActivation()
    {
        // Does not enter eJackpot, because the calling ability still has to finish in its own
        // state. It therefore clears the targets itself, which CastJackpot leaves to
        // EnterMoveSelection, and runs neither the relic hooks nor onJackpotEnd.
        yield return bar.ShowJackpotDisplay(playerAbilities.jackpotAbility, character.characterInst);
        ShowJackpotTargets();
        yield return playerAbilities.jackpotAbility.ActiveJackpot();
        ClearValidTargets();
        yield return bar.HideJackpotDisplay();
    }

    /// <returns>The work to await, in a state that takes longer than a frame.</returns>
    private IEnumerator? StepState()
    {
        switch (turnState)
        {
            case eTurnState.eMoveSelection:
                StepMoveSelection();
                return null;
            case eTurnState.eTargetSelection or eTurnState.eNodeTargetSelection:
                StepTargeting();
                return null;
            case eTurnState.eMovingUnit: return Walk();
            case eTurnState.eAbilityExecution: return UseSelectedAbility();
            case eTurnState.eJackpot: return CastJackpot();
            default: return null;
        }
    }

    private void EnterMoveSelection()
    {
        abilityTarget = null;
        bar.DisableButtons(false);
        ClearValidTargets();
        HideRanges();
        CursorController.instance.DisplayDefaultCursor(true);
        // Walking needs a path but no line of sight. The range drawn in EnterTargeting needs no
        // path, and sight only if the ability asks for it.
        HighlightGridOptions(currentMoveLeft, GameplayColors.GetMovementRangeDisplayColor(),
            allowedOccupied: false, requiresLOS: false, requiresPath: true);
    }

    private void StepMoveSelection()
    {
        if (HandleMovement())
        {
            SetState(eTurnState.eMovingUnit);
        }
        else if (selectedAbility != null && HandleMovementAbilityTargetMode())
        {
            // HandleMovementAbilityTargetMode has just raised this event with true. Raising it
            // again with false leaves listeners on false when aiming begins, while the way back in
            // StepTargeting leaves them on true.
            onMovementAbilityTargettingMode?.Invoke(false);
            GoToTargeting();
        }
        else if (currentMoveLeft <= 0 && bar.GetUnusedAbilites() == 0)
        {
            SetState(eTurnState.eEndTurn);
        }
    }

    /// <summary>
    /// Callers must have checked that an ability is selected. UseSelectedAbility asks the same
    /// question, so the target it passes on is the kind that this state collected.
    /// </summary>
    private void GoToTargeting() =>
        SetState(selectedAbility.UsesNodeTargetting() ? eTurnState.eNodeTargetSelection : eTurnState.eTargetSelection);

    private void EnterTargeting()
    {
        GridVisualizer.instance.RemoveLine();
        bar.DisableButtons(false);
        bar.EnableTargettingText(selectedAbility);
        HideRanges();
        // An ability that affects only its user has no range worth showing.
        if (targetsSelf && selectedAbility.subTargetType == eAbiltyTargetType.eNone) return;
        HighlightGridOptions(selectedAbility.GetRange(), GameplayColors.GetRangeDisplayColor(),
            allowedOccupied: false, selectedAbility.RequiresLoS(), requiresPath: false);
    }

    private void StepTargeting()
    {
        // Both handlers also draw the preview, so exactly one of them has to run each frame,
        // whether or not anything is confirmed.
        if (turnState == eTurnState.eTargetSelection ? HandleTargetSelection() : HandleNodeTargetSelection())
        {
            MasterAudioController.instance.PlayTargetConfirm();
            CursorController.instance.DisplayDefaultCursor(true);
            ResetTargetHighlights();
            SetState(eTurnState.eAbilityExecution);
        }
        else if (HandleMovementAbilityTargetMode())
        {
            SetState(eTurnState.eMoveSelection);
        }
    }

    /// <summary>The member is about to do something, so the turn can no longer be put off.</summary>
    private void Commit()
    {
        SetCanDelayTurn(false);
        HideRanges();
        bar.DisableButtons(true);
    }

    private IEnumerator Walk()
    {
        while (character.locomotion.isPathing) yield return null;
        GridVisualizer.instance.RemoveLine();
        // An ability chosen before the walk is still selected, so the member goes straight on to
        // aiming from the new tile.
        if (selectedAbility == null)
        {
            SetState(eTurnState.eMoveSelection);
            yield break;
        }

        bar.RefreshAbilityUI_Mobile(selectedAbility);
        GoToTargeting();
    }

    private IEnumerator UseSelectedAbility()
    {
        var ability = selectedAbility;
        yield return ability.UsesNodeTargetting() ? ability.UseAbility(abilityNode) : ability.UseAbility(abilityTarget);
        ClearSelectedAbility();
        yield return Wait.Seconds(beat);
        // Goes back even when no steps are left; StepMoveSelection then decides whether the turn
        // is over. If the member died meanwhile, SetState ignores the request.
        SetState(eTurnState.eMoveSelection);
    }

    private IEnumerator CastJackpot()
    {
        yield return bar.ShowJackpotDisplay(playerAbilities.jackpotAbility, character.characterInst);
        yield return playerAbilities.jackpotAbility.ActiveJackpot();
        yield return Wait.Seconds(beat);
        // The relics react while the jackpot display is still up and its sound still loops.
        yield return RunRelicHooks(relic => relic.OnJackpot());

        MasterAudioController.instance.StopPrivateLoop();
        MasterAudioController.instance.PlayJackpotEnd();
        yield return bar.HideJackpotDisplay();
        // Undoes the disabling done on entry to eJackpot.
        bar.EnableAbilityButtons(true);
        onJackpotEnd?.Invoke();
        SetState(eTurnState.eMoveSelection);
    }

    private IEnumerator RunRelicHooks(Func<BaseRelicInst, bool> hook)
    {
        foreach (var relic in character.equippedRelics)
        {
            // The hook's result decides on the pause: with three relics of which one returns true,
            // the wait is a single beat.
            if (hook(relic)) yield return Wait.Seconds(beat);
        }
    }
}
