namespace Vantorquay.Engine.Audio;

/// <summary>Every baked sound by name.</summary>
public sealed class ClipCatalogue
{
    readonly Dictionary<string, AudioClip> clips = [];

    public static ClipCatalogue Load(string bakedFolder) => new();

    public AudioClip? Find(string name) => clips.GetValueOrDefault(name);
}
