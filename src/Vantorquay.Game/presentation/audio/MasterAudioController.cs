namespace Vantorquay.Game.Presentation;

/// <summary>Plays the music, the ambience and every named sound, from start-up until the game closes.</summary>
public sealed partial class MasterAudioController : PausableBehavior, ISingleton
{
    public float pitchMin = 1, pitchMax = 1;
    public float volumeMin = 1, volumeMax = 1;

    /// <summary>Frames after an interface sound in which no other one starts.</summary>
    public int uiCooldownFrames = 15;

    private readonly List<AudioSource> availableSources = [];
    private SceneObject effectHolder;
    private AudioSource privateEffectSource01, privateEffectSource02, privateEffectLoop01;
    private PauseManager? followedPause;
    private int uiAudioCD;

    public void PlayEffect(AudioClip? clip) => Play(GetAudioSource(), clip, randomised: true);

    public void PlayEffect(IReadOnlyList<AudioClip> clips) => PlayEffect(Rng.looks.Pick(clips));

    public void PlayEffectSimple(AudioClip? clip) => Play(GetAudioSource(), clip, randomised: false);

    public AudioSource GetAudioSource()
    {
        if (availableSources.Find(source => !source.isPlaying) is { } free)
            return free;
        availableSources.Add(effectHolder.Add(new AudioSource()));
        return availableSources[^1];
    }

    /// <summary>Varies a source a little, so that a repeated sound does not tire the ear.</summary>
    public void ModAudioSource(AudioSource source)
    {
        source.pitch = Rng.looks.Range(pitchMin, pitchMax);
        source.volume = Rng.looks.Range(volumeMin, volumeMax);
    }

    /// <summary>A sound asked for during a pause waits for the game to resume.</summary>
    public void AudioPauseCheck(AudioSource source) => source.SetPaused(isPaused);

    public override void OnPause(bool val)
    {
        base.OnPause(val);
        foreach (var source in effectHolder.GetInChildren<AudioSource>().Append(musicSource))
            AudioPauseCheck(source);
    }

    protected override void OnCreate()
    {
        sceneObject.KeepAcrossScenes();
        musicSource = sceneObject.Add(new AudioSource { group = MixerGroup.Music });
        ambientSource = sceneObject.Add(new AudioSource { group = MixerGroup.Music });
        effectHolder = new SceneObject("Effects", sceneObject);
        privateEffectSource01 = effectHolder.Add(new AudioSource());
        privateEffectSource02 = effectHolder.Add(new AudioSource());
        privateEffectLoop01 = effectHolder.Add(new AudioSource { group = MixerGroup.SlotMachine, loop = true });
    }

    protected override void OnStart()
    {
        if (SceneLoader.instance is { } loader)
            SetMusicMode(loader.currScene == eScenes.eGameplay);
    }

    protected override void Update()
    {
        FollowScenePause();
        if (isPaused)
            return;
        UpdateBackground();
        if (uiAudioCD > 0)
            uiAudioCD--;
    }

    // Each scene has a pause switch of its own, and a pause must not outlive the scene that asked for it.
    private void FollowScenePause()
    {
        if (followedPause == PauseManager.instance)
            return;
        followedPause = PauseManager.instance;
        followedPause?.AddPauseableBehavior(this);
        OnPause(followedPause?.isPaused ?? false);
    }

    private void Play(AudioSource source, AudioClip? clip, bool randomised)
    {
        source.clip = clip;
        if (randomised)
            ModAudioSource(source);
        source.Play();
        AudioPauseCheck(source);
    }

    private void PlayUnlessPlaying(AudioSource source, AudioClip? clip, MixerGroup group)
    {
        if (source.isPlaying)
            return;
        source.group = group;
        Play(source, clip, randomised: true);
    }

    private void PlayWithCooldown(AudioClip? clip, bool randomised = false)
    {
        if (uiAudioCD > 0)
            return;
        uiAudioCD = uiCooldownFrames;
        Play(GetAudioSource(), clip, randomised);
    }
}
