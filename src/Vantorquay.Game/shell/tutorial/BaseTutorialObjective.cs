namespace Vantorquay.Game.Shell;

/// <summary>
/// One lesson: started by its feature the first time the player meets it, shown on a card, and ended when the player has
/// done the thing. Its step is then recorded for good, so that the lesson is never given again.
/// </summary>
public abstract partial class BaseTutorialObjective : Component
{
    /// <summary>Given on a desktop machine.</summary>
    public bool pc = true;

    /// <summary>Given on a touch screen.</summary>
    public bool mobile = true;

    public eTutorialProgress tutorialMark;
    public bool checkOnStart;
    public float currentProgress;
    public OnEventFloat? onProgressChange;
    public OnEvent? onObjectiveEnd;
    public string objectiveTitle = "";
    public string objectiveDescription = "";
    public string objectiveText = "";
    public string mobileOverrideObjective = "";

    /// <summary>The ids of the lessons that start with this one. The content check keeps them free of loops.</summary>
    public List<string> objectivePairs = [];

    /// <summary>The id of the lesson that follows this one, or nothing.</summary>
    public string nextTutorial = "";

    /// <summary>The picture on the card.</summary>
    public Sprite? icon;

    /// <summary>The actions whose keys the card's texts name, in the order of their placeholders (see <see cref="TutorialKeys"/>).</summary>
    public List<string> keys = [];

    public bool isCompleted;
    public bool hasFinished;

    /// <summary>The content entry that this lesson was made from.</summary>
    public string objectiveId { get; private set; } = "";

    private static TutorialManager? manager => TutorialManager.instance;

    private bool isTaughtHere => sceneObject.world.platform.isTouch ? mobile : pc;

    /// <summary>Makes the lesson of a content entry on an object, whose feature then triggers it.</summary>
    public static T Create<T>(SceneObject owner, string id) where T : BaseTutorialObjective => (T)Create(owner, id, typeof(T));

    public void TriggerTutorialObjective()
    {
        if (!isTaughtHere)
            return;
        if (manager is { } tutorial && !tutorial.HasCompletedTutorial(tutorialMark))
        {
            if (isWaitingForMember)
                tutorial.WaitForPartyMember(this);
            else
                StartTutorialObjective();
        }
        foreach (var id in objectivePairs)
            Partner(id)?.TriggerTutorialObjective();
    }

    public virtual void StartTutorialObjective()
    {
        // A lesson dropped with its last scene may still hold that scene's events.
        Unwatch();
        Watch();
        (currentProgress, isCompleted, hasFinished) = (0, false, false);
        manager?.StartCurrentObjective(this);
    }

    public virtual void TickTutorialObjective() { }

    public virtual void RefreshTutorialEvents() { }

    public virtual bool IsTutorialCompleted() => isCompleted;

    /// <summary>How far the player has got, from 0 to 1.</summary>
    public virtual float GetCurrentProgress() => currentProgress;

    public virtual string GetProgressText() => isCompleted ? "1/1" : "0/1";

    /// <summary>Ends the lesson once, records its step and starts the next. True when a next lesson was triggered.</summary>
    public virtual bool EndTutorialObjective()
    {
        Unwatch();
        if (hasFinished)
            return false;
        hasFinished = true;

        // Out of the running list first: a running lesson counts as done, which would keep its own step from being recorded.
        manager?.RemoveObjective(this);
        manager?.MarkTutorialComplete(tutorialMark);
        onObjectiveEnd?.Invoke();
        if (nextTutorial == "" || Partner(nextTutorial) is not { } next)
            return false;
        next.TriggerTutorialObjective();
        return true;
    }

    /// <summary>Lets the lesson go with its scene, unfinished, so that its next trigger starts it afresh.</summary>
    public void DropTutorialObjective() => Unwatch();

    public void MarkCompleted()
    {
        (currentProgress, isCompleted) = (1, true);
        EndTutorialObjective();
    }

    /// <summary>Moves the lesson on by a step of its own, and tells whoever follows its bar.</summary>
    public void ModifyProgress(float change)
    {
        currentProgress += change;
        onProgressChange?.Invoke(currentProgress);
    }

    /// <summary>The task line's key; the touch wording is used only on a touch screen.</summary>
    public string GetObjectiveText() =>
        sceneObject.world.platform.isTouch && mobile && mobileOverrideObjective != "" ? mobileOverrideObjective : objectiveText;

    /// <summary>Whether the lesson is running now, in the manager's list.</summary>
    public bool isInProgress => manager?.currentObjectives.Contains(this) == true;

    /// <summary>Whether the lesson follows a party member, and none is acting yet.</summary>
    protected virtual bool isWaitingForMember => false;

    /// <summary>Takes the events that the lesson listens to, from the sources that exist now.</summary>
    protected virtual void Watch() { }

    /// <summary>Lets go of them again. Safe to call when nothing is held.</summary>
    protected virtual void Unwatch() { }

    protected override void OnStart()
    {
        if (checkOnStart)
            TriggerTutorialObjective();
    }

    protected override void OnDestroy() => Unwatch();

    private static BaseTutorialObjective Create(SceneObject owner, string id, Type expected)
    {
        var kind = World.current.content.TunedKind(expected, id) ?? expected;
        if (kind.IsAbstract)
            throw new InvalidOperationException($"No lesson of the content has the id '{id}'");
        var objective = ((BaseTutorialObjective)Activator.CreateInstance(kind)!).Tuned(id);
        objective.objectiveId = id;
        return owner.Add(objective);
    }

    /// <summary>A lesson that this one starts: one on the same object, made from its entry the first time it is asked for.</summary>
    private BaseTutorialObjective? Partner(string id)
    {
        if (sceneObject.components.OfType<BaseTutorialObjective>().FirstOrDefault(other => other.objectiveId == id) is { } made)
            return made;
        if (sceneObject.world.content.TunedKind(typeof(BaseTutorialObjective), id) is null)
        {
            Log.Error($"No lesson of the content has the id '{id}'");
            return null;
        }
        return Create(sceneObject, id, typeof(BaseTutorialObjective));
    }
}
