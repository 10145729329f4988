/*
 * Takes presses from the pointer, keys or a pad and passes them to the acting character's turn
 * handler or to the onAbilitySelected, onAbilityDeSelected and onEndTurn callbacks. Picking,
 * moving, delaying and ending the turn first check acceptsInput. The picked ability has no field
 * of its own: it is the button whose isClicked is set, and resetting all buttons before a pick
 * keeps it to one. In the other direction, PlayerAbilityUsed and SetCurrentMoveText bring the
 * turn's changes to the controls.
 */
namespace Vantorquay.Game.Hud;

// What the bar's buttons do, and when they may be pressed.
public sealed partial class PlayerAbilityUI
{
    /// <summary>
    /// A pool that grows to the longest reel shown so far and is then reused.
    /// </summary>
    private readonly List<SpellDisplayUI> spellDisplays = [];

    public bool acceptsInput => isChoosing && !DontAllowPlayerInputs();

    public int GetUnusedAbilites()
    {
        var unused = 0;
        foreach (var button in abilityButtons) unused += button.GetButtonUsed() ? 0 : 1;
        return unused;
    }

    /// <summary>
    /// Leaves the movement button alone, and when enabling skips the picked ability as well as the
    /// spent ones.
    /// </summary>
    public void EnableAbilityButtons(bool val)
    {
        foreach (var button in abilityButtons)
        {
            if (val) button.EnablePlayerButtons();
            else button.DisablePlayerButtons();
        }

        endTurnButton.interactable = val;
    }

    /// <summary>
    /// True disables. With false, a picked but unspent ability becomes pressable too, unlike in
    /// EnableAbilityButtons.
    /// </summary>
    public void DisableButtons(bool val)
    {
        movementButton.interactable = !val;
        endTurnButton.interactable = !val;
        foreach (var button in abilityButtons) button.SetInteractable(!val && !button.usedAbility);
    }

    /// <summary>
    /// The hint is written before onAbilitySelected fires, so a listener that changes the hint has
    /// the last word.
    /// </summary>
    public void ShowAbilityInformation(BaseAbilityInst ability, int idx)
    {
        HideCurrentReel();
        ResetButtons();
        EnableTargettingText(ability);
        RefreshAbilityUI_Mobile(ability);
        onAbilitySelected?.Invoke(ability, idx);
        movementHighlight.SetActive(false);
    }

    /// <summary>
    /// Pass true when the player puts the ability down. After a cast it is false, and no
    /// deselection is reported.
    /// </summary>
    public void HideAbilityInformation(bool deselected)
    {
        if (deselected) onAbilityDeSelected?.Invoke();
        movementHighlight.SetActive(true);
        DisableTargettingText();
    }

    /// <summary>Puts down the picked ability, as picking it again does; false when none is picked or the bar takes no input.</summary>
    public bool PutDownPickedAbility()
    {
        if (!acceptsInput || abilityButtons.Find(button => button.isClicked) is not { } picked) return false;
        HideAbilityInformation(true);
        picked.ResetButton();
        return true;
    }

    public void GoToMovementState()
    {
        if (!acceptsInput) return;
        // With no movement left the press keeps the picked ability and the state, but still clicks
        // on a pad.
        if (turn!.currentMoveLeft > 0)
        {
            turn.ClearSelectedAbility();
            ResetButtons();
            turn.SetState(eTurnState.eMoveSelection);
            movementHighlight.SetActive(true);
        }

        ClickForGamepad();
    }

    public void EndTurnCheck()
    {
        if (!acceptsInput) return;
        // With the button disabled this goes to the else branch, where EndTurn checks the button
        // again and does nothing.
        if (GetUnusedAbilites() > 0 && endTurnButton.interactable)
        {
            MessagePopupUI.instance!.CreateMessagePopup("VQK_PLAYER_END_TURN_CONFIRM", EndTurn);
        }
        else
        {
            EndTurn(0);
        }

        ClickForGamepad();
    }

    public void DelayPlayerTurn()
    {
        // When acceptsInput is true a turn exists, so testing it first keeps the read of turn from
        // failing.
        if (acceptsInput && turn!.canDelayTurn) TurnManager.instance!.DelayEntityTurn(currentCharacter!);
    }

    /// <summary>The Delay button can be pressed while the turn may still be put off.</summary>
    public void DisableDelayTurnButton(bool val) => delayAllowed = val;

    /// <summary>Closes the reel strip if it is open; true when it was.</summary>
    public bool PutAwayReelStrip()
    {
        if (!reelDisplay.active) return false;
        HideCurrentReel();
        return true;
    }

    public void ToggleCurrentReel()
    {
        if (reelDisplay.active) HideCurrentReel();
        else if (currentCharacter != null) ShowCurrentReel(currentCharacter);
    }

    /// <summary>A pad presses the buttons through their actions, which make no sound of their own.</summary>
    public static void ClickForGamepad()
    {
        if (VQKInput.instance?.GetGamepadActive() == true) MasterAudioController.instance?.PlayUIClick();
    }

    private void EndTurn(int result)
    {
        // The pop-up's answer comes later than the press, so the button is checked again. Any
        // result but 0 leaves the turn running.
        if (result == 0 && endTurnButton.interactable) onEndTurn?.Invoke();
    }

    private void ResetButtons()
    {
        foreach (var button in abilityButtons) button.ResetButton();
    }

    private void PlayerAbilityUsed(int idx)
    {
        // An index outside the list marks no button, but the check for the end-turn pulse below
        // still runs.
        if (idx >= 0 && idx < abilityButtons.Count)
        {
            abilityButtons[idx].SetButtonUsed();
            HideAbilityInformation(false);
        }

        // With the last ability spent and 2 moves left the pulse starts; with 0 left it does not
        // start here.
        if (GetUnusedAbilites() == 0 && turn!.currentMoveLeft > 0) UpdateEndturnText();
    }

    private void SetCurrentMoveText(int val) => currentMoveText.text = Math.Max(val, 0).ToString();

    private void UpdateEndturnText() => SetEndTurnPulse(true);

    private void SetEndTurnPulse(bool on)
    {
        endTurnColorLerper.sceneObject.SetActive(on);
        endTurnColorLerper.SetActive(on);
    }

    private void SetEndTurnFill(bool running)
    {
        // Emptied both on starting and on stopping, so that a new run never begins from the last
        // one's level.
        endTurnFill.fillTarget.fillAmount = 0;
        endTurnFill.sceneObject.SetActive(running);
    }

    private void ShowCurrentReel(Character character)
    {
        reelDisplay.SetActive(true);
        var abilities = character.playerAbilities.abilities;
        for (var i = 0; i < abilities.Count; i++)
        {
            // As i rises by one, it equals the count just when the pool is one short: with 9
            // displays and 11 abilities, two are added.
            if (i == spellDisplays.Count) spellDisplays.Add(SpellDisplayUI.Build(reelHolder, ReelIconSize));
            spellDisplays[i].sceneObject.SetActive(true);
            spellDisplays[i].SetUpSpellDisplay(abilities[i], character.characterInst);
        }
    }

    private void HideCurrentReel()
    {
        reelDisplay.SetActive(false);
        // Hides the whole pool, so that a shorter reel shown next leaves no icons of the longer
        // one behind.
        foreach (var display in spellDisplays) display.sceneObject.SetActive(false);
    }
}
