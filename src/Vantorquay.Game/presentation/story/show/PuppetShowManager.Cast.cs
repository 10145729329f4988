/*
 * Casts the parts of a show: InitSpeakerIndexes deals the unique parts at random to different
 * puppets, and GetSpeakerIndex looks a part up or draws a puppet for it.
 */
namespace Vantorquay.Game.Presentation;

// Which puppet plays which part.
public sealed partial class PuppetShowManager
{
    private const int Nobody = -1;

    private readonly Dictionary<eDialogueSpeaker, int> speakerIndexes = [];
    private List<int> nonMainNarratorIndexes = [];

    public void InitSpeakerIndexes(int puppetCount, int mainNarratorIdx)
    {
        List<int> uncast = [.. Enumerable.Range(0, puppetCount)];
        nonMainNarratorIndexes = uncast.FindAll(index => index != mainNarratorIdx);
        speakerIndexes.Clear();
        // With two puppets the loop ends before eUnique03, which GetSpeakerIndex then draws line
        // by line.
        for (var part = eDialogueSpeaker.eUnique01; part <= eDialogueSpeaker.eUnique03 && uncast.Count > 0; part++)
            uncast.Remove(speakerIndexes[part] = Rng.looks.Pick(uncast));
    }

    public int GetSpeakerIndex(eDialogueSpeaker eDialogue, int lastIdx)
    {
        if (speakerIndexes.TryGetValue(eDialogue, out var cast))
            return cast;
        if (eDialogue == eDialogueSpeaker.eNotMainNarrator && nonMainNarratorIndexes.Count > 0)
            return Rng.looks.Pick(nonMainNarratorIndexes);
        // In a party of three, drawing 2 after 2 spoke gives (2 + 1) % 3 = 0; a lone hero gets 0
        // again.
        var anyone = Rng.looks.Range(0, activePuppets.Count);
        return anyone == lastIdx ? (anyone + 1) % activePuppets.Count : anyone;
    }
}
