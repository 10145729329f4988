namespace Vantorquay.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps time by the game's clock, so it behaves the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What the next <see cref="Play"/> plays; with none it plays nothing.</summary>
    public AudioClip? clip;

    public MixerGroup group;
    public bool loop;
    public float volume = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float pitch = 1;

    /// <summary>The clip that has been started and has not ended.</summary>
    public AudioClip? playingClip { get; private set; }

    /// <summary>Stays true through a pause, so that a waiting sound is not mistaken for a free source.</summary>
    public bool isPlaying => playingClip is not null;

    public bool isPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float time { get; private set; }

    /// <summary>Grows with every start, which tells the host to begin again.</summary>
    public int playCount { get; private set; }

    public void Play()
    {
        Stop();
        if (clip is null || !isRunning)
            return;
        playingClip = clip;
        playCount++;
        AudioMixer.current.voiceList.Add(this);
    }

    public void Stop()
    {
        if (isPlaying)
            AudioMixer.current.voiceList.Remove(this);
        (playingClip, isPaused, time) = (null, false, 0);
    }

    /// <summary>Holds or resumes the sound under way; an idle source is left as it is.</summary>
    public void SetPaused(bool paused) => isPaused = paused && isPlaying;

    protected override void Update()
    {
        if (playingClip is null || isPaused)
            return;
        time += Clock.deltaTime * pitch;
        if (time < playingClip.length)
            return;
        if (loop)
            time %= playingClip.length;
        else
            Stop();
    }

    protected override void OnDisable() => Stop();
}
