/*
 * Plays the chosen script as nested coroutines. animateDialogue walks the lines through
 * animateDialogueDef, which sends an introduction to Introduce and any other line to Perform.
 * Perform settles the speaker, lights the puppet, types the text and waits for the player. Update
 * works alongside through shared flags: it sets skipEndOfText to hurry the typing and clears
 * waitForInput to turn the page, while speakTalking tells SpeakGibberish when to babble.
 */
namespace Vantorquay.Game.Presentation;

// A show is played line by line: somebody steps up, the words are typed, and the player is waited for.
public sealed partial class PuppetShowManager
{
    public float textDelay;
    public float personTalkingDelay;
    public float finishDelay;

    /// <summary>
    /// Raised by WaitForPlayer and lowered by Update on a press; the show stands still in between.
    /// </summary>
    public bool waitForInput;

    /// <summary>The party index of whoever has the line; -1 for the narrator and the boss.</summary>
    public int speakerIdx = Nobody;

    private eDialogueSpeaker speakerType;
    private bool skipEndOfText;
    private bool speakTalking;

    /// <summary>
    /// Null for the narrator, whose lines have no puppet. The boss is tested first because its
    /// speakerIdx is Nobody too.
    /// </summary>
    private PuppetStick? speakingPuppet =>
        speakerType == eDialogueSpeaker.eBoss ? bossPuppet : speakerIdx == Nobody ? null : activePuppets[speakerIdx];

    private IEnumerator animateDialogue()
    {
        skipButton.interactable = true;
        yield return animateDialogueDef(chosenPuppetShow, chosenMainNarrator);
        ContinueAfterPuppetShow();
    }

    /// <summary>
    /// Also runs inside itself for a hero's introduction, which therefore ends with its own
    /// finishDelay. Starting from Nobody leaves every puppet open for a first eAny line.
    /// </summary>
    private IEnumerator animateDialogueDef(PuppetShowDialogueDef dialogueDef, int mainNarratorIdx)
    {
        speakerIdx = Nobody;
        foreach (var line in dialogueDef.dialogue)
        {
            yield return line.isCharacterIntro && dialogueDef.storyArcType == eStoryArcType.eCallToAction
                ? Introduce(line.speaker - eDialogueSpeaker.eCharacterIntro01, mainNarratorIdx)
                : Perform(line, mainNarratorIdx);
        }
        yield return Wait.Seconds(finishDelay);
    }

    /// <summary>
    /// The intro part's distance from eCharacterIntro01 is the member's index, so eCharacterIntro02
    /// gives 1 and is passed over in a party of one. The hero is main narrator for the inner show;
    /// casting again afterwards restores the outer narrator but deals the unique parts anew.
    /// </summary>
    private IEnumerator Introduce(int memberIdx, int mainNarratorIdx)
    {
        if (memberIdx >= activePuppets.Count)
            yield break;
        InitSpeakerIndexes(activePuppets.Count, memberIdx);
        yield return animateDialogueDef(activePuppets[memberIdx].myChar.def.callToAction, memberIdx);
        InitSpeakerIndexes(activePuppets.Count, mainNarratorIdx);
    }

    private IEnumerator Perform(DialogueData line, int mainNarratorIdx)
    {
        speakerType = line.speaker;
        // The previous speakerIdx goes in so that an eAny line can avoid whoever spoke last. After
        // the narrator or the boss it is Nobody, which rules nobody out.
        speakerIdx = speakerType == eDialogueSpeaker.eNarrator ? Nobody : GetSpeakerIndex(speakerType, speakerIdx);
        speakerIdx = speakerType switch
        {
            eDialogueSpeaker.eBoss => Nobody,
            eDialogueSpeaker.eMainNarrator => mainNarratorIdx,
            eDialogueSpeaker.eNotMainNarrator => GetSpeakerIndex(speakerType, speakerIdx),
            _ => speakerIdx,
        };
        var puppet = speakingPuppet;
        // True on the boss's first line, while its puppet is still hidden: it enters and the
        // heroes show their alarm until that line is typed.
        var bossTriggered = puppet == bossPuppet && !bossPuppet.widget.active;
        if (bossTriggered)
        {
            bossPuppet.Enter();
            activePuppets.ForEach(hero => hero.PlayShowEmote(EmoteType.eExclamation));
        }

        theatre.Spotlight(puppet);
        puppet?.StartAnimatingPuppet(line.emote);
        textBox.Begin(puppet, line.GetDialogue(bonusArcData));
        yield return animateText();
        puppet?.EndTalkAnimation();
        if (bossTriggered)
            activePuppets.ForEach(hero => hero.PlayHideEmote());

        yield return Wait.Seconds(personTalkingDelay);
        yield return WaitForPlayer();
    }

    /// <summary>
    /// A skip drops the delays, so the remaining letters appear in one go, though a pause still
    /// holds the loop. Resetting skipEndOfText here keeps a press made after the last line from
    /// hurrying this one.
    /// </summary>
    private IEnumerator animateText()
    {
        ScrambleAudioSource();
        (speakTalking, skipEndOfText) = (true, false);
        var label = textBox.narrativeText;
        while (label.visibleCharacters < label.characterCount)
        {
            label.visibleCharacters++;
            if (!skipEndOfText)
                yield return Wait.Seconds(textDelay);
            while (isPaused)
                yield return null;
        }
        speakTalking = false;
    }

    private IEnumerator WaitForPlayer()
    {
        waitForInput = true;
        textBox.tapToContinue.SetActive(true);
        puppetShowCamera.PauseCam();
        while (waitForInput)
            yield return null;
        textBox.tapToContinue.SetActive(false);
        puppetShowCamera.StartCam();
    }
}
