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
        talkSource.clip = speakingPuppet?.myChar is { } member ? GetRandomVoiceClip(member.def.characterClass)
            : Rng.looks.Pick(speakerType == eDialogueSpeaker.eBoss ? bossClips : narratorClips);
        talkSource.Play();
    }

    private void ScrambleAudioSource() => talkSource.pitch = Rng.looks.Range(pitchRange);

    private AudioClip? GetRandomVoiceClip(eCharacterClass characterClass) => Rng.looks.Pick(characterClass switch
    {
        eCharacterClass.eMage => mageClips,
        eCharacterClass.eRogue => rogueClips,
        _ => warriorClips,
    });
}
