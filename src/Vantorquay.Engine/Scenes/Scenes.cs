namespace Vantorquay.Engine;

/// <summary>The world's top-level objects, and the change from one named scene to the next.</summary>
public sealed class Scenes
{
    readonly Dictionary<string, Action> builders = [];
    readonly Dictionary<string, Func<IEnumerable<float>>> preparations = [];
    SceneLoad? pending;

    public string currentName { get; private set; } = "";
    public IEnumerable<string> names => builders.Keys;

    internal List<SceneObject> roots { get; } = [];

    public void Register(string name, Action build) => builders[name] = build;

    /// <summary>
    /// Gives a scene work to do before it is built, a step a frame while the scene on stage plays on: loading that
    /// takes long. Each step yields the share of the work done, from 0 to 1.
    /// </summary>
    public void RegisterPreparation(string name, Func<IEnumerable<float>> prepare) => preparations[name] = prepare;

    /// <summary>Changes scene at the start of the next frame, or once its preparation is done.</summary>
    public void Load(string name) => LoadAsync(name).allowSceneActivation = true;

    /// <summary>Starts the change to a scene, which waits to replace this one until it is let on stage.</summary>
    public SceneLoad LoadAsync(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"No scene is called '{name}'.", nameof(name));
        return pending = new SceneLoad { name = name, preparation = preparations.GetValueOrDefault(name)?.Invoke().GetEnumerator() };
    }

    /// <summary>Every object in the world, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> AllObjects() => roots.ToArray().SelectMany(root => root.SelfAndDescendants());

    internal void LoadPending()
    {
        if (pending is not { } load)
            return;
        if (load.progress < SceneLoad.Prepared)
        {
            load.progress = load.preparation?.MoveNext() == true ? Math.Clamp(load.preparation.Current, 0, 1) * SceneLoad.Prepared : SceneLoad.Prepared;
            if (load.progress < SceneLoad.Prepared)
                return;
        }
        if (!load.allowSceneActivation)
            return;
        pending = null;
        foreach (var root in roots.Where(root => !root.isKept).ToArray())
            root.Destroy();
        currentName = load.name;
        builders[load.name]();
        (load.progress, load.isDone) = (1, true);
    }
}
