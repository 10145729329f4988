/*
 * Carries the bar through a party member's turn. SetUpUIForPlayerTurn takes the character,
 * subscribes to its turn handler and shows the tray without results; the slot machine's onResult
 * then calls ShowPlayerAbilityButtons, which fills the cards and moves the turn's state on.
 * TurnOffUIBeforePlayerEndTurn shuts the end-turn controls, and TurnOffUIAfterPlayerTurn
 * unsubscribes and clears the rest. The handler is reached through currentCharacter, so
 * unsubscribing must come before that field is cleared.
 */
namespace Vantorquay.Game.Hud;

/// <summary>The controls of a party member's turn. It decides nothing: it shows the turn's state and reports the choices.</summary>
public sealed partial class PlayerAbilityUI : Component, ISingleton
{
    public MobilePlayerUI? mobileUI;
    public Character? currentCharacter;
    /// <summary>
    /// This and the next two callbacks are emptied at the end of each turn, so listeners have to
    /// subscribe again for the next one.
    /// </summary>
    public OnEventAbiltyInstInt? onAbilitySelected;
    public OnEvent? onAbilityDeSelected;
    public OnEvent? onEndTurn;
    /// <summary>
    /// The time a full fade takes: at 0.5, a frame of 0.05 moves the opacity by 0.1.
    /// </summary>
    public float fadeTime;

    private PlayerTurnHandler? turn => currentCharacter?.GetTurnHandler();

    /// <summary>A turn is running and waits for the player: nothing is spinning, walking or being cast.</summary>
    public bool isChoosing => hasResults && turn!.isChoosing;

    /// <summary>
    /// True from the spin's results until the turn's clean-up. While it is true isChoosing reads
    /// turn without a null check, so it has to be cleared together with currentCharacter.
    /// </summary>
    private bool hasResults;
    /// <summary>What the turn last said of putting itself off.</summary>
    private bool delayAllowed;

    /// <summary>
    /// The slot machine must exist by now; a missing pop-up or pause manager counts as not
    /// blocking.
    /// </summary>
    public bool DontAllowPlayerInputs() =>
        SlotMachine.instance!.IsSlotMachineActive()
        || MessagePopupUI.instance?.IsActive() == true
        || PauseManager.instance?.isPaused == true;

    public void SetUpUIForPlayerTurn(Character character)
    {
        currentCharacter = character;
        controls.opacity = 0;
        playerEntityDisplay.InitEntityDisplay(character);
        entityPanel.UnhidePanel();
        foreach (var button in abilityButtons)
        {
            button.AttachBindings();
            button.DisplayDefaultButton();
        }

        abilityButtonPanel.UnhidePanel();
        // Subscribing brings no first value, so the label is set by hand before the handler takes
        // over.
        SetCurrentMoveText(turn!.currentMoveLeft);
        turn.OnMoveValChange += SetCurrentMoveText;
        turn.onAbilityUsed += PlayerAbilityUsed;
        // A resumed turn raises no change, and must not show the button its predecessor left usable.
        DisableDelayTurnButton(turn.canDelayTurn);
        turn.onCanDelayTurnChange += DisableDelayTurnButton;
        endTurnButton.interactable = false;
        movementButton.interactable = false;
        SetEndTurnPulse(false);
        movementHighlight.SetActive(true);
        bonusButtonsHolder.SetActive(true);
        DisableTargettingText();
        TutorialManager.instance?.RefreshCurrentObjectives();
    }

    public void ShowPlayerAbilityButtons(List<BaseAbilityInst> abilities, bool jackpot)
    {
        // The fight can end under the spin, when a boss dies of something left ticking.
        if (turn == null) return;
        // Needs at least one ability per button, in the buttons' order; a shorter list throws.
        for (var i = 0; i < abilityButtons.Count; i++) abilityButtons[i].InitAbilityButton(abilities[i], currentCharacter!);
        // Set before the state changes, so that whatever reacts to the new state already sees the
        // results as present.
        hasResults = true;
        turn.SetPlayerAbilities(abilities);
        turn.SetState(jackpot ? eTurnState.eJackpot : eTurnState.eMoveSelection);
        // A jackpot leaves the end-turn button disabled, as the turn's set-up left it.
        if (!jackpot) endTurnButton.interactable = true;
        TutorialManager.instance?.TriggerPlayerAbilityTutorial();
    }

    /// <summary>
    /// Keeps the character and the other subscriptions, which TurnOffUIAfterPlayerTurn still needs;
    /// from here on the move count no longer follows the turn.
    /// </summary>
    public void TurnOffUIBeforePlayerEndTurn()
    {
        endTurnButton.interactable = false;
        SetEndTurnFill(true);
        SetEndTurnPulse(false);
        if (turn != null) turn.OnMoveValChange -= SetCurrentMoveText;
    }

    public void TurnOffUIAfterPlayerTurn()
    {
        if (turn != null)
        {
            // Usually gone already through TurnOffUIBeforePlayerEndTurn. Removing it twice does
            // nothing, and this covers a turn that ends without that step.
            turn.OnMoveValChange -= SetCurrentMoveText;
            turn.onAbilityUsed -= PlayerAbilityUsed;
            turn.onCanDelayTurnChange -= DisableDelayTurnButton;
        }

        foreach (var button in abilityButtons) button.CleanUpButton();
        abilityButtonPanel.CloseIfOpen();
        entityPanel.CloseIfOpen();
        jackpotPanel.CloseIfOpen();
        playerEntityDisplay.DetachFromEntity();
        endTurnButton.interactable = false;
        SetEndTurnFill(false);
        bonusButtonsHolder.SetActive(false);
        HideCurrentReel();
        onAbilitySelected = null;
        onAbilityDeSelected = null;
        onEndTurn = null;
        currentCharacter = null;
        hasResults = false;
        // With the character cleared, the touch controls are told that 0 moves are left.
        DisableTargettingText();
    }

    /// <summary>
    /// Finishes only when the panel has stopped moving, so a caller that waits on it goes on with
    /// the jackpot in full view.
    /// </summary>
    public IEnumerator ShowJackpotDisplay(BaseJackpotInst jackpot, CharacterStatsInst inst)
    {
        jackpotDisplay.SetUpSpellDisplay(jackpot, inst, true);
        jackpotText.DisplayJackpotText(jackpot);
        jackpotPanel.UnhidePanel();
        while (jackpotPanel.isAnimating) yield return null;
    }

    public IEnumerator HideJackpotDisplay()
    {
        jackpotDisplay.ClearJackpotLink();
        jackpotPanel.CloseIfOpen();
        while (jackpotPanel.isAnimating) yield return null;
    }

    public Character? GetCurrentCharacter() => currentCharacter;

    public void DisableCurrentPlayerMovement(bool val)
    {
        turn?.DisablePlayerMovement(val);
    }

    public void DisableMobileControls() => mobileUI?.HideUI(true);

    protected override void OnStart()
    {
        MobilePlayerUI.AttachToUI();
        SlotMachine.instance!.onResult += ShowPlayerAbilityButtons;
        TurnManager.instance!.onFinalTurn += UpdateEndturnText;
        // Without an input instance the on-screen buttons still work by their clicks; only the
        // keys and the pad reticle are left out.
        if (VQKInput.instance is not { } input) return;
        input.AddEventToPlayerMovementButton(GoToMovementState);
        input.AddEventToPlayerEndTurnButton(EndTurnCheck);
        input.onGamepadTransition += DisplayGamepadReticle;
        // The event reports only later changes of device, so the present one is applied here.
        DisplayGamepadReticle(input.GetGamepadActive());
    }

    protected override void Update()
    {
        // The controls stand where the slot machine does, and take over from it.
        controls.opacity = Maths.MoveTowards(controls.opacity, hasResults ? 1 : 0, Clock.deltaTime / fadeTime);
        // Switches at once while the opacity is still fading, so controls on their way out take no
        // clicks.
        controls.ignoresPointer = !hasResults;
        // Like the bar's other controls, Delay stands unavailable while the reels or a jackpot have the turn.
        delayTurnButton.interactable = delayAllowed && isChoosing;
    }

    protected override void OnDestroy()
    {
        if (VQKInput.instance is not { } input) return;
        input.onPlayerMovementButton_Down -= GoToMovementState;
        input.onPlayerEndTurnButton_Down -= EndTurnCheck;
        input.onGamepadTransition -= DisplayGamepadReticle;
    }

    private void DisplayGamepadReticle(bool gamepad)
    {
        gamepadReticle.SetActive(gamepad);
        // A targeting hint names the confirm button of the device in use, so it is written again
        // when the device changes.
        hint.Refresh();
    }
}
