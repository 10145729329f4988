namespace Vantorquay.Engine.Audio;

/// <summary>The volume control that a source answers to, besides the master one.</summary>
public enum MixerGroup { Effects, Music, SlotMachine }

/// <summary>The volume controls, in decibels, and the sources that sound now: all that the host needs to know.</summary>
public sealed class AudioMixer
{
    public const string MasterVol = "MasterVol";
    public const string MusicVol = "MusicVol";
    public const string EffectVol = "EffectVol";
    public const string SlotMachineVol = "SlotMachineVol";

    readonly Dictionary<string, float> levels = new() { [MasterVol] = 0, [MusicVol] = 0, [EffectVol] = 0, [SlotMachineVol] = 0 };

    public static AudioMixer current => World.current.State<AudioMixer>();

    /// <summary>The sources that have been started and have not ended, paused ones included.</summary>
    public IReadOnlyList<AudioSource> voices => voiceList;

    internal List<AudioSource> voiceList { get; } = [];

    public static float LinearToDecibel(float linear) => 20 * MathF.Log10(linear);

    public static float DecibelToLinear(float decibels) => MathF.Pow(10, decibels / 20);

    public float GetFloat(string parameter) => levels[parameter];

    /// <summary>Minus infinity is silence.</summary>
    public void SetFloat(string parameter, float decibels) => levels[parameter] = decibels;

    /// <summary>How loud a source comes out, 0..1.</summary>
    public float GainOf(AudioSource source)
    {
        var group = source.group switch { MixerGroup.Music => MusicVol, MixerGroup.SlotMachine => SlotMachineVol, _ => EffectVol };
        var gain = source.volume * DecibelToLinear(levels[MasterVol] + levels[group]);
        return gain > 0 ? Math.Min(gain, 1) : 0;
    }
}
