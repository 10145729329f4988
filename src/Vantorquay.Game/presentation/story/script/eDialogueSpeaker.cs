namespace Vantorquay.Game.Presentation;

/// <summary>The parts that a line can be written for. Who plays each is settled when the show is cast.</summary>
public enum eDialogueSpeaker
{
    /// <summary>Any hero but the one who spoke last, if there is another.</summary>
    eAny,
    eUnique01,
    eUnique02,
    /// <summary>In a party of two this part goes to whoever did not speak last.</summary>
    eUnique03,
    eNarrator,
    /// <summary>The hero whom the show is about.</summary>
    eMainNarrator,
    eNotMainNarrator,
    eBoss,
    /// <summary>Not a line: the first member's own call to action is played in its place.</summary>
    eCharacterIntro01,
    eCharacterIntro02,
}
