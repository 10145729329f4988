namespace Vantorquay.Engine.Audio;

/// <summary>Every baked sound by name.</summary>
public sealed class ClipCatalogue
{
    readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>A row holds a sound's name and its length in seconds; the sound itself is the WAV file of that name.</summary>
    public static ClipCatalogue Load(string bakedFolder)
    {
        var catalogue = new ClipCatalogue();
        var folder = Path.Combine(bakedFolder, "sounds");
        foreach (var row in BakedTable.Rows(Path.Combine(folder, "clips.tsv")))
            catalogue.clips[row[0]] = new AudioClip(row[0], Path.Combine(folder, row[0] + ".wav"), float.Parse(row[1]));
        return catalogue;
    }

    public AudioClip? Find(string name) => clips.GetValueOrDefault(name);
}
