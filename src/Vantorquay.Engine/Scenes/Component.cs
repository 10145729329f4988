namespace Vantorquay.Engine;

/// <summary>A piece of behaviour on a scene object. A new one already holds the values that content sets for its class.</summary>
public abstract class Component
{
    List<Routine>? routines;

    protected Component() => World.current.content.Tune(this);

    public SceneObject sceneObject { get; private set; } = null!;

    /// <summary>The scene object of a component that lives on the canvas.</summary>
    public Widget widget => (Widget)sceneObject;

    public bool isDestroyed { get; private set; }

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool isRunning { get; private set; }

    /// <summary>A disabled component gets no updates, but its routines go on.</summary>
    public bool enabled
    {
        get;
        set
        {
            field = value;
            if (sceneObject is not null)
                RefreshRunning();
        }
    } = true;

    internal bool hasStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait, and from then on once a frame. On an inactive object it does nothing.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, sceneObject.world.clock);
        if (isDestroyed || !sceneObject.activeInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(old => old.isDone);
        routines.Add(routine);
        sceneObject.world.scheduler.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => routines?.ForEach(routine => routine.Stop());

    /// <summary>Destroys this component alone, at once.</summary>
    public void Destroy()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        RefreshRunning();
        OnDestroy();
        if (this is ISingleton)
            sceneObject.world.singletons.Remove(GetType());
        sceneObject.Forget(this);
    }

    /// <summary>Called as the component is added, even to an inactive object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called before the first update, in the order in which components first ran.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject owner)
    {
        sceneObject = owner;
        if (this is ISingleton && !owner.world.singletons.TryAdd(GetType(), this))
        {
            isDestroyed = true;
            owner.Forget(this);
            return;
        }
        OnCreate();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var isAlive = !isDestroyed && sceneObject.activeInHierarchy;
        if (!isAlive)
            StopAllRoutines();
        if (isRunning == (isAlive && enabled))
            return;
        isRunning = !isRunning;
        if (isRunning)
        {
            sceneObject.world.scheduler.Enrol(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal bool isEnrolled { get; set; }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Start:
                    hasStarted = true;
                    OnStart();
                    break;
                case Phase.Update:
                    Update();
                    break;
                case Phase.LateUpdate:
                    LateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            // One broken component should not take the player's run down with it.
            Log.Fault(exception);
        }
    }

    internal enum Phase { Start, Update, LateUpdate }
}
