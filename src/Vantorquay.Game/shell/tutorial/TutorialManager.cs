namespace Vantorquay.Game.Shell;

/// <summary>
/// Runs the lessons that are under way, once a frame, and remembers the steps that are done from one start of the game to
/// the next. It is absent when the tutorial is off: with no save to remember them in, it would teach every step again.
/// </summary>
public sealed class TutorialManager : Component, ISingleton
{
    public TutorialCanvas? tutorialCanvas;
    public List<eTutorialProgress> completedTutorials = [];
    public List<BaseTutorialObjective> currentObjectives = [];
    public CameraControlsObjective cameraControlsObjective;
    public PlayerMovementObjective playerMovementObjective;

    /// <summary>Held ready; nothing here starts it.</summary>
    public GameplayFinishCombatObjective finishCombatObjective;

    /// <summary>Teaches every step again, without forgetting those that the save records.</summary>
    public bool debugTutorial;

    // Lessons about a party member that were triggered before any member's turn.
    private readonly List<BaseTutorialObjective> waitingForMember = [];

    /// <summary>Makes the manager of the game, if it can remember what it teaches. The save manager must exist first.</summary>
    public static void Create()
    {
        var manager = new TutorialManager();
        var debug = MasterDebugHandler.IsDebugValid(manager.debugTutorial);
        if (!debug && SaveManager.instance is null)
            return;
        Startup.Keep(manager);
        if (!debug)
            manager.completedTutorials = SaveManager.instance!.GetSavedData().completedTutorialBits;
        var holder = manager.sceneObject;
        manager.cameraControlsObjective = BaseTutorialObjective.Create<CameraControlsObjective>(holder, "cameraControls");
        manager.playerMovementObjective = BaseTutorialObjective.Create<PlayerMovementObjective>(holder, "playerMovement");
        manager.finishCombatObjective = BaseTutorialObjective.Create<GameplayFinishCombatObjective>(holder, "finishCombat");
    }

    public bool HasCompletedTutorial(eTutorialProgress step) =>
        currentObjectives.Exists(objective => objective.tutorialMark == step) || completedTutorials.Contains(step);

    public void StartCurrentObjective(BaseTutorialObjective objective)
    {
        if (currentObjectives.Contains(objective))
            return;
        currentObjectives.Add(objective);
        tutorialCanvas?.AddTutorialObjective(objective);
    }

    public void RemoveObjective(BaseTutorialObjective objective) => currentObjectives.Remove(objective);

    public void MarkTutorialComplete(eTutorialProgress step)
    {
        if (HasCompletedTutorial(step))
            return;
        completedTutorials.Add(step);
        SaveManager.instance?.AddUnlockedTutorialBit(step);
    }

    /// <summary>A party member's turn is being set up: the lessons that follow the acting member move over to it.</summary>
    public void RefreshCurrentObjectives()
    {
        foreach (var objective in currentObjectives.ToArray())
            objective.RefreshTutorialEvents();
        var waiting = waitingForMember.ToArray();
        waitingForMember.Clear();
        foreach (var objective in waiting)
            objective.TriggerTutorialObjective();
    }

    /// <summary>Keeps a lesson about a party member until a member's turn begins.</summary>
    public void WaitForPartyMember(BaseTutorialObjective objective)
    {
        if (!waitingForMember.Contains(objective))
            waitingForMember.Add(objective);
    }

    public void TriggerCameraTutorial() => cameraControlsObjective.TriggerTutorialObjective();

    public void TriggerPlayerAbilityTutorial() => playerMovementObjective.TriggerTutorialObjective();

    /// <summary>Drops the running lessons without ending them: each starts again when it is next triggered.</summary>
    public void ClearAllTutorials()
    {
        foreach (var objective in currentObjectives.ToArray())
            objective.DropTutorialObjective();
        currentObjectives.Clear();
        waitingForMember.Clear();
        tutorialCanvas?.ClearDisplays();
    }

    public void UpdateTutorialCanvas(TutorialCanvas canvas)
    {
        var hadNone = tutorialCanvas is not { isDestroyed: false };
        tutorialCanvas = canvas;
        if (hadNone)
            currentObjectives.ForEach(canvas.AddTutorialObjective);
    }

    // An objective that ends while it ticks leaves the list at once; the next one then waits for the next frame.
    protected override void Update()
    {
        for (var i = 0; i < currentObjectives.Count; i++)
            currentObjectives[i].TickTutorialObjective();
    }
}
