namespace Vantorquay.Game.Core;

/// <summary>Runs the fight: one turn after another, round by round, until one side is gone.</summary>
public sealed partial class TurnManager : Component, ISingleton
{
    /// <summary>The pause between two turns. It stands still while the game is paused.</summary>
    public float turnGap = 1;
    /// <summary>The pause that lets each arrival or relic be seen before the next.</summary>
    public float beat = 0.5f;

    public OnEventInt? onRoundUpdate;
    public OnEvent? onCombatStart;
    public OnEvent? onCombatEnd;
    public OnEvent? onRoundEnd;
    /// <summary>The last enemy has left the order.</summary>
    public OnEvent? onFinalTurn;
    public OnEvent? onEntityRemoved;

    private TurnMarker turnMarker;
    private bool playerDied;

    /// <summary>The first round is 0.</summary>
    public int currentRounds { get; private set; }
    /// <summary>A win in a round's last turn is noticed only once the next round has been counted.</summary>
    public int roundOfLastTurn { get; private set; }
    /// <summary>A mini-boss fight, or one to which reinforcements have come: winning it earns the encounter key.</summary>
    public bool isMiniBoss { get; private set; }
    public bool isBossEncounter { get; private set; }
    public bool combatStarted { get; private set; }
    /// <summary>Whose turn is running, or ran last. Unlike <see cref="GetActiveEntity"/> it survives that entity's death.</summary>
    public Entity? actingEntity { get; private set; }

    private static TurnOrderUI orderBar => TurnOrderUI.instance;

    protected override void OnCreate() => turnMarker = TurnMarker.Build();

    protected override void OnStart() => TutorialManager.instance?.TriggerCameraTutorial();

    public void StartCombat()
    {
        OpenFight(round: 0, GetNewTurnOrderForRound, fresh: true);
        // Before the first turn can tick a status, which a resumed fight would then tick again.
        SaveFight();
        RunFight();
    }

    public void StartCombat_Loaded(List<Entity> loadedTurnOrder, int currRound)
    {
        OpenFight(currRound, () => (InitialCombatOrder, TurnOrder, turnIdx) = ([.. loadedTurnOrder], [.. loadedTurnOrder], 0), fresh: false);

        // The dead stay in the party until the fight is won, but they are missing from a saved order.
        playerDied = GetCharacterEntities().Count < PartyInfoHolder.instance.characters.Count;
        DropWavesBefore(currRound);
        RunFight();
    }

    public void SetDidPlayerDie(bool val) => playerDied = val;

    public bool DidPlayerDied() => playerDied;

    /// <param name="fresh">A fight begun anew, not one resumed from the save, whose figures so far must stand.</param>
    private void OpenFight(int round, Action takeOrder, bool fresh)
    {
        combatStarted = true;
        Log.Info("Start Combat");
        takeOrder();
        currentRounds = roundOfLastTurn = round;
        onRoundUpdate?.Invoke(round);
        playerDied = false;

        var party = PartyInfoHolder.instance;
        isBossEncounter = party.IsBossEncounter();
        isMiniBoss = party.IsMiniBossEncounter();
        party.bossVictory = false;
        if (fresh) GlobalRunData.instance?.ClearEncounterData();
        onCombatStart?.Invoke();
    }

    private void RunFight()
    {
        StartRoutine(HandleTurns());
        orderBar.UpdateTurnOrderForCombat(TurnOrder, turnIdx);
        MasterAudioController.instance.PlayCombatStart();
    }

    private IEnumerator HandleTurns()
    {
        while (!IsCombatOver())
        {
            var active = GetActiveEntity();
            if (active == null) Log.Error($"Invalid Turn Idx: {turnIdx}");
            else yield return TakeTurn(active);

            if (active is { bonusTurnCount: > 0 } && active == GetActiveEntity())
            {
                active.RemoveExtraTurn();
            }
            else
            {
                Advance();
                yield return CheckForWaveSpawn();
            }
            yield return CodeAnimationController.instance.GetDelay(turnGap);
        }

        yield return EndCombat();
        if (partyStands) LeaveVictorious(slewBoss: false);
        else GameOverUI.instance.ActivateGameOverUI(GetEnemyEntitiesCasted().Find(enemy => enemy.IsBoss()));
    }

    private IEnumerator TakeTurn(Entity active)
    {
        actingEntity = active;
        roundOfLastTurn = currentRounds;
        turnMarker.Follow(active);
        yield return GamePlayCamera.instance.SetCameraTransitionAsync(active.position);
        PostProcessingHandler.instance.ToggleVignette(active is Enemy);

        var handler = active.turnHandler;
        yield return handler.StartTurn();
        if (!handler.CanContinueThroughTurn())
        {
            yield return handler.EndTurn();
            handler.CleanUpTurn();
            yield break;
        }

        yield return handler.UpdateTurn();
        if (!handler.isDelayTurn) yield return handler.EndTurn();
    }

    private void Advance()
    {
        if (skipNextTurnIdxItter) skipNextTurnIdxItter = false;
        else turnIdx++;
        orderBar.UpdateDisplaysPassTurn(TurnOrder, turnIdx);
        if (turnIdx < TurnOrder.Count) return;

        GetNewTurnOrderForRound();
        currentRounds++;
        onRoundUpdate?.Invoke(currentRounds);
        onRoundEnd?.Invoke();
        SaveFight();
    }
}
