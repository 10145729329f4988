namespace Vantorquay.Game.Presentation;

/// <summary>The lines of one puppet show, in the order in which they are spoken.</summary>
public sealed class PuppetShowDialogueDef : Definition
{
    public List<DialogueData> dialogue = [];
    public eStoryArcType storyArcType = eStoryArcType.eMisc;

    /// <summary>The set that this show needs; by default it plays wherever the party is.</summary>
    public ePuppetShowEnvironments forceEnvironment = ePuppetShowEnvironments.eNumSize;

    public bool HasSpeaker(params eDialogueSpeaker[] speakers) => dialogue.Exists(line => speakers.Contains(line.speaker));
}
