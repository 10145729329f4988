namespace Vantorquay.Game.Presentation;

/// <summary>Every kind of voice that a cast can speak with.</summary>
public sealed class VoiceLineHolderDef : Definition
{
    public VoiceLineDef[] voices = [];

    /// <summary>A take of the first voice of that kind; none when the cast has no such voice.</summary>
    public AudioClip? GetVoiceClip(eVoiceType voiceType) => Array.Find(voices, voice => voice.voiceType == voiceType)?.GetClip();
}
