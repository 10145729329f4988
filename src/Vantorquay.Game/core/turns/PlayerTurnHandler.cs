namespace Vantorquay.Game.Core;

/// <summary>A party member's turn: spin the reels, then move and use what they gave until nothing is left or wanted.</summary>
public sealed partial class PlayerTurnHandler : TurnHandler
{
    /// <summary>What each used ability adds to the party's jackpot meter.</summary>
    public IntRange jackpotFillRange;
    /// <summary>The pause that lets one thing be seen before the next begins.</summary>
    public float beat = 0.5f;

    public PlayerAbilities playerAbilities;
    public Character character;
    /// <summary>This turn's results, one for each reel.</summary>
    public List<BaseAbilityInst> currentAbilities = [];
    public bool disableMovement;

    /// <summary>With the ability's button.</summary>
    public OnEventInt? onAbilityUsed;
    public OnEventBool? onAbilitySelected;
    /// <summary>True when the player goes to move first while keeping an ability selected.</summary>
    public OnEventBool? onMovementAbilityTargettingMode;
    /// <summary>With <see cref="canDelayTurn"/>, each time it is set.</summary>
    public OnEventBool? onCanDelayTurnChange;
    public OnEvent? onJackpotEnd;

    private int uiButtonIndex = -1;

    public BaseAbilityInst? selectedAbility { get; private set; }
    /// <summary>From the start of a fresh turn until the member moves or uses an ability.</summary>
    public bool canDelayTurn { get; private set; }

    /// <summary>The turn is running and waits for the player to choose a move, an ability or a target.</summary>
    public bool isChoosing => !turnOver
        && turnState is eTurnState.eMoveSelection or eTurnState.eTargetSelection or eTurnState.eNodeTargetSelection;

    private static PlayerAbilityUI bar => PlayerAbilityUI.instance;

    public override void InitTurnHandler()
    {
        base.InitTurnHandler();
        character.locomotion.onPathFoundLength += SpendMovement;
        character.health.onDeathSelf += EndPlayerTurnDeath;
    }

    /// <summary>A walk costs the steps of its path as soon as the path is found.</summary>
    public void SpendMovement(int val) => ModifyCurrentMove(-val);

    public override IEnumerator StartTurn()
    {
        // Whatever state the last turn ended in, nothing can be chosen before the reels have stopped.
        turnState = eTurnState.eSlotMachine;
        GridVisualizer.instance.lastValidNode = null;
        VQKInput.instance.onPlayerCameraFocus_Down += SetCameraFocusPlayer;
        PassiveDisplayController.instance.InitPassiveDisplay(character);
        bar.SetUpUIForPlayerTurn(character);
        GamePlayCamera.instance.SetCameraFollow(sceneObject, false);
        yield return Wait.Seconds(beat);
        yield return base.StartTurn();

        var resumed = isDelayTurn;
        isDelayTurn = false;
        if (!CanContinueThroughTurn())
        {
            SetState(eTurnState.eEndTurn);
            yield break;
        }

        ListenToPlayer();
        if (resumed)
        {
            bar.ShowPlayerAbilityButtons(currentAbilities, false);
            yield break;
        }

        SetCanDelayTurn(true);
        SlotMachine.instance.StartSlotMachine(character);
        SetState(eTurnState.eSlotMachine);
    }

    public override IEnumerator UpdateTurn()
    {
        while (!turnOver)
        {
            // The press that changed the state must not also act in the new one.
            if (stateDirty) stateDirty = false;
            else if (StepState() is { } work) yield return work;
            yield return null;
        }
    }

    public override IEnumerator EndTurn()
    {
        bar.TurnOffUIBeforePlayerEndTurn();
        yield return base.EndTurn();
        yield return RunRelicHooks(relic => relic.OnEndTurn());
        CleanUpTurn();
    }

    public override void CleanUpTurn()
    {
        base.CleanUpTurn();
        HideRanges();
        CursorController.instance.DisplayDefaultCursor(true);
        ClearSelectedAbility();
        bar.TurnOffUIAfterPlayerTurn();
        StopListeningToPlayer();
        PassiveDisplayController.instance.HidePassiveDisplay();
        MasterAudioController.instance.StopPrivateLoop();
    }

    public void GoToAbilityTargetState(BaseAbilityInst abilityInst, int buttonIndex)
    {
        if (!isChoosing) return;
        selectedAbility = abilityInst;
        uiButtonIndex = buttonIndex;
        GoToTargeting();
        onAbilitySelected?.Invoke(true);
    }

    public void ClearSelectedAbility()
    {
        ClearNodeTargets();
        ClearValidTargets();
        GridVisualizer.instance.hideGridCursor = false;
        selectedAbility = null;
        uiButtonIndex = -1;
        onMovementAbilityTargettingMode?.Invoke(false);
        onAbilitySelected?.Invoke(false);
    }

    public void SetCanDelayTurn(bool val)
    {
        canDelayTurn = val;
        onCanDelayTurnChange?.Invoke(val);
    }

    public bool GetCanDelayTurn() => canDelayTurn;

    public void SetPlayerAbilities(List<BaseAbilityInst> abilities) => currentAbilities = abilities;

    public BaseAbilityInst? GetSelectedAbility() => selectedAbility;

    public void DisablePlayerMovement(bool val) => disableMovement = val;

    public void GoToJackpotState() => SetState(eTurnState.eJackpot);

    public void EndPlayerTurnEarly() => SetState(eTurnState.eEndTurn);

    public void EndPlayerTurnDeath(Entity dead) => SetState(eTurnState.eEndTurn);

    public void OnDelayTurn()
    {
        isDelayTurn = true;
        turnOver = true;
        SetCanDelayTurn(false);
        CleanUpTurn();
    }

    protected override void OnDestroy() => StopListeningToPlayer();

    private void DeselectAbility()
    {
        if (!isChoosing) return;
        ClearSelectedAbility();
        SetState(eTurnState.eMoveSelection);
    }

    private void SetCameraFocusPlayer() => GamePlayCamera.instance?.SetCameraFollow(character.entityMesh.sceneObject, false);

    private void ListenToPlayer()
    {
        bar.onAbilitySelected += GoToAbilityTargetState;
        bar.onAbilityDeSelected += DeselectAbility;
        bar.onEndTurn += EndPlayerTurnEarly;
        TargetInspectionUI.instance.onSelectTarget += OnTargetUpdate;
        GridVisualizer.instance.onNodeSelect += OnNodeUpdate;
    }

    // The ability bar drops its own listeners when it is switched off.
    private void StopListeningToPlayer()
    {
        TargetInspectionUI.instance?.onSelectTarget -= OnTargetUpdate;
        GridVisualizer.instance?.onNodeSelect -= OnNodeUpdate;
        VQKInput.instance?.onPlayerCameraFocus_Down -= SetCameraFocusPlayer;
    }
}
