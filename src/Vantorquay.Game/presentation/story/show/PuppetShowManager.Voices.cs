namespace Vantorquay.Game.Presentation;

// While a line is typed its speaker babbles, one syllable straight after another.
public sealed partial class PuppetShowManager
{
    public FloatRange pitchRange;
    public AudioClip[] mageClips = [], rogueClips = [], warriorClips = [], narratorClips = [], bossClips = [];

    public AudioSource talkSource;

    public override void OnPause(bool val)
    {
        base.OnPause(val);
        talkSource.SetPaused(val);
    }

    private void SpeakGibberish()
    {
        if (talkSource.isPlaying || !speakTalking || isPaused)
            return;
        talkSource.clip = speakerIdx != Nobody ? GetRandomVoiceClip(activePuppets[speakerIdx].myChar.def.characterClass)
            : speakerType == eDialogueSpeaker.eBoss ? GetRandomBossClip() : GetRandomNarratorClip();
        talkSource.Play();
    }

    private void ScrambleAudioSource() => talkSource.pitch = Rng.looks.Range(pitchRange);

    /// <summary>A syllable in the voice of the speaker's class; a class with no voice of its own says nothing.</summary>
    private AudioClip? GetRandomVoiceClip(eCharacterClass characterClass) => characterClass switch
    {
        eCharacterClass.eMage => Rng.looks.Pick(mageClips),
        eCharacterClass.eWarrior => Rng.looks.Pick(warriorClips),
        eCharacterClass.eRogue => Rng.looks.Pick(rogueClips),
        _ => null,
    };

    private AudioClip GetRandomNarratorClip() => Rng.looks.Pick(narratorClips);

    private AudioClip GetRandomBossClip() => Rng.looks.Pick(bossClips);
}
