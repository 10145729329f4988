namespace Vantorquay.Game.Presentation;

/// <summary>The takes of one kind of voice; a line picks any of them, so that a voice does not repeat itself.</summary>
public sealed class VoiceLineDef : Definition
{
    public eVoiceType voiceType;
    public List<AudioClip> clips = [];

    public AudioClip GetClip() => Rng.looks.Pick(clips);
}
