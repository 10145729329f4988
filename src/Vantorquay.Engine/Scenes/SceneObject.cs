namespace Vantorquay.Engine;

/// <summary>A thing in a scene: a place in the hierarchy, a transform, and the components that give it behaviour.</summary>
public partial class SceneObject
{
    readonly List<SceneObject> childList = [];
    readonly List<Component> componentList = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        this.parent = parent;
        siblings.Add(this);
        activeInHierarchy = parent?.activeInHierarchy ?? true;
        parent?.OnChildrenChanged();
    }

    public string name { get; set; }
    public World world { get; } = World.current;
    public SceneObject? parent { get; private set; }
    public IReadOnlyList<SceneObject> children => childList;
    public IReadOnlyList<Component> components => componentList;

    /// <summary>This object's own switch; it shows and runs only while its ancestors' are on too.</summary>
    public bool active { get; private set; } = true;

    public bool activeInHierarchy { get; private set; }
    public bool isDestroyed { get; private set; }

    internal bool isKept { get; private set; }

    List<SceneObject> siblings => parent?.childList ?? world.scenes.roots;

    /// <summary>Attaches a component and creates it at once. It starts before its first update.</summary>
    public T Add<T>(T component) where T : Component
    {
        componentList.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in componentList)
            if (component is T match)
                return match;
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    public IEnumerable<T> GetInChildren<T>() where T : class => SelfAndDescendants().SelectMany(item => item.componentList.OfType<T>());

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var item))
        {
            yield return item;
            for (var i = item.childList.Count - 1; i >= 0; i--)
                waiting.Push(item.childList[i]);
        }
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Switches the object on or off. Switching off stops the routines of everything in it.</summary>
    public void SetActive(bool value)
    {
        if (active == value)
            return;
        active = value;
        parent?.OnChildrenChanged();
        RefreshActive();
    }

    /// <summary>Moves the object to the end of another's children, or to the top level.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPosition = true)
    {
        if (isDestroyed || newParent == parent)
            return;
        var (oldPosition, oldRotation) = (position, rotation);
        Detach();
        parent = newParent;
        siblings.Add(this);
        parent?.OnChildrenChanged();
        if (keepWorldPosition && KeepsPlaceWhenMoved)
            (position, rotation) = (oldPosition, oldRotation);
        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        if (!siblings.Remove(this))
            return;
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        parent?.OnChildrenChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the object to the top level, where it outlives changes of scene.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        isKept = true;
    }

    /// <summary>Destroys the object, its components and its children at once.</summary>
    public void Destroy()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        RefreshActive();
        foreach (var component in componentList.ToArray())
            component.Destroy();
        DestroyChildren();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in childList.ToArray())
            child.Destroy();
    }

    public override string ToString() => parent is null ? name : $"{parent}/{name}";

    private protected virtual bool KeepsPlaceWhenMoved => true;

    private protected virtual void OnChildrenChanged() { }

    internal void Forget(Component component) => componentList.Remove(component);

    void Detach()
    {
        siblings.Remove(this);
        parent?.OnChildrenChanged();
    }

    void RefreshActive()
    {
        var shouldRun = active && !isDestroyed && (parent?.activeInHierarchy ?? true);
        if (shouldRun == activeInHierarchy)
            return;
        // The whole branch flips before anyone is told, so that a component may start routines on its children.
        var affected = new List<Component>();
        Flip(shouldRun, affected);
        foreach (var component in affected)
            component.RefreshRunning();
    }

    void Flip(bool value, List<Component> affected)
    {
        activeInHierarchy = value;
        affected.AddRange(componentList);
        foreach (var child in childList)
            if (child.active)
                child.Flip(value, affected);
    }
}
