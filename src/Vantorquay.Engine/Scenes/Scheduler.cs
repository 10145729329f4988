using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorquay.Engine;

/// <summary>Marks a component that turns raw input into something others read, and so updates before them, lowest first.</summary>
public interface IUpdatesEarly
{
    int updateOrder { get; }
}

/// <summary>Calls the running components and routines of one world, frame by frame.</summary>
sealed class Scheduler
{
    static readonly ConcurrentDictionary<Type, (bool update, bool lateUpdate)> callbacksByType = new();

    readonly Queue<Component> starting = new();
    readonly List<Component> early = [];
    readonly List<Component> updating = [];
    readonly List<Component> lateUpdating = [];
    readonly List<Component> enrolled = [];
    readonly List<Routine> routines = [];
    readonly List<IDrawLayer> layers = [];
    readonly List<IDrawLayer> drawing = [];

    /// <summary>The running layers, lowest order first and equal orders by age. Kept from picture to picture, as it is asked for each one.</summary>
    public List<IDrawLayer> drawLayers
    {
        get
        {
            drawing.Clear();
            foreach (var layer in layers)
            {
                if (!((Component)layer).isRunning)
                    continue;
                // An insertion that keeps equal orders as they came, like the stable sort it replaces.
                var at = drawing.Count;
                while (at > 0 && drawing[at - 1].drawOrder > layer.drawOrder)
                    at--;
                drawing.Insert(at, layer);
            }
            return drawing;
        }
    }

    public void Enrol(Component component)
    {
        if (!component.hasStarted)
            starting.Enqueue(component);
        if (component.isEnrolled)
            return;
        var (update, lateUpdate) = callbacksByType.GetOrAdd(
            component.GetType(), type => (Overrides(type, "Update"), Overrides(type, "LateUpdate")));
        if (!update && !lateUpdate && component is not IDrawLayer)
            return;
        component.isEnrolled = true;
        enrolled.Add(component);
        if (component is IUpdatesEarly first)
            early.Insert(early.Count(other => ((IUpdatesEarly)other).updateOrder <= first.updateOrder), component);
        else if (update)
            updating.Add(component);
        if (lateUpdate)
            lateUpdating.Add(component);
        if (component is IDrawLayer layer)
            layers.Add(layer);
    }

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void RunFrame()
    {
        StartNewcomers();
        Run(early, Component.Phase.Update);
        Run(updating, Component.Phase.Update);
        StartNewcomers();
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(routine => routine.isDone);
        StartNewcomers();
        Run(lateUpdating, Component.Phase.LateUpdate);
        DropStopped();
    }

    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    static void Run(List<Component> components, Component.Phase phase)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { isRunning: true, hasStarted: true } component)
                component.Run(phase);
    }

    void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
            if (component is { isRunning: true, hasStarted: false })
                component.Run(Component.Phase.Start);
    }

    // Idle pooled copies far outnumber what is on screen, so they leave the lists until they run again.
    void DropStopped()
    {
        if (enrolled.RemoveAll(component => !(component.isEnrolled = component.isRunning)) == 0)
            return;
        early.RemoveAll(component => !component.isEnrolled);
        updating.RemoveAll(component => !component.isEnrolled);
        lateUpdating.RemoveAll(component => !component.isEnrolled);
        layers.RemoveAll(layer => !((Component)layer).isEnrolled);
    }
}
