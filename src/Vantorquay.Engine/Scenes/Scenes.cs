namespace Vantorquay.Engine;

/// <summary>The world's top-level objects, and the change from one named scene to the next.</summary>
public sealed class Scenes
{
    readonly Dictionary<string, Action> builders = [];
    string? pending;

    public string currentName { get; private set; } = "";
    public IEnumerable<string> names => builders.Keys;

    internal List<SceneObject> roots { get; } = [];

    public void Register(string name, Action build) => builders[name] = build;

    /// <summary>Changes scene at the start of the next frame.</summary>
    public void Load(string name) =>
        pending = builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene is called '{name}'.", nameof(name));

    /// <summary>Every object in the world, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> AllObjects() => roots.ToArray().SelectMany(root => root.SelfAndDescendants());

    internal void LoadPending()
    {
        if (pending is not { } name)
            return;
        pending = null;
        foreach (var root in roots.Where(root => !root.isKept).ToArray())
            root.Destroy();
        currentName = name;
        builders[name]();
    }
}
