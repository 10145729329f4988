namespace Vantorquay.Engine.Data;

/// <summary>Short ways to the current world's content.</summary>
public static class Content
{
    static ContentLibrary library => World.current.content;

    public static T Get<T>(string id) where T : Definition =>
        library.Find<T>(id) ?? throw new KeyNotFoundException($"No {typeof(T).Name} has the id '{id}'.");

    public static IReadOnlyList<T> All<T>() where T : Definition => library.All<T>();

    /// <summary>The definition of a kind that has only one.</summary>
    public static T One<T>() where T : Definition, ISoleDefinition =>
        All<T>() is [var first, ..] ? first : throw new KeyNotFoundException($"The content holds no {typeof(T).Name}.");

    public static Sprite? Sprite(string name) => library.sprites.Find(name) ?? Missing<Sprite>("sprite", name);

    public static AudioClip? Clip(string name) => library.clips.Find(name) ?? Missing<AudioClip>("sound", name);

    /// <summary>Gives a component the values of the entry of its kind that has this id, on top of its class's.</summary>
    public static T Tuned<T>(this T component, string id) where T : Component
    {
        if (!library.Tune(component, id))
            Missing<T>($"{typeof(T).Name} entry", id);
        return component;
    }

    static T? Missing<T>(string what, string name) where T : class
    {
        Log.Error($"The content has no {what} called '{name}'");
        return null;
    }
}

/// <summary>
/// A kind of definition that the content gives once and the game reads through <see cref="Content.One{T}"/>. Content
/// without it is a damaged install, and is told at the start rather than wherever the game first reaches for it.
/// </summary>
public interface ISoleDefinition;
