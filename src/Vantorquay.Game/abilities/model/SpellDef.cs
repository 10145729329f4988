namespace Vantorquay.Game.Abilities;

/// <summary>What a designer sets for any ability or jackpot.</summary>
public abstract class SpellDef : Definition
{
    public Sprite icon;
    public string abilityName;
    public AudioClip? spellAudio;
}
