namespace Vantorquay.Game.Presentation;

public sealed partial class MasterAudioController
{
    public AudioClip[] musicTracks = [];
    public AudioClip[] ambientTracks = [];

    /// <summary>The least and the most seconds of silence after a clip.</summary>
    public Vector2 musicDelay, ambientDelay;

    public float musicTransitionDuration = 5;
    public float ambientTransitionDuration = 5;

    /// <summary>Seconds in which music gives way to ambience, or ambience to music.</summary>
    public float transitionDuration = 2.5f;

    private readonly GrabBag_Tovrin<AudioClip> playlist = new();
    private Routine? ambientEndFade;
    private float musicTimer, ambientTimer;

    public AudioSource musicSource { get; private set; }
    public AudioSource ambientSource { get; private set; }
    public bool musicMode { get; private set; } = true;

    /// <summary>Fades out whichever of music and ambience is no longer wanted; the other starts when its silence is over.</summary>
    public void SetMusicMode(bool music)
    {
        musicMode = music;
        if (!music && musicSource.isPlaying)
            Fade(musicSource, transitionDuration, volumeUp: false);
        if (music && ambientSource.isPlaying)
        {
            Log.Info("Stopping Ambient Fade");
            StopRoutine(ambientEndFade);
            Fade(ambientSource, transitionDuration, volumeUp: false);
        }
    }

    public void NextMusicTrack()
    {
        SetMusicMode(true);
        musicSource.Stop();
        musicTimer = 0;
    }

    /// <param name="cleanEnding">Waits first, so that the fade ends with the clip.</param>
    public IEnumerator FadeAudioSourceVolume(AudioSource source, float duration, bool volumeUp, bool cleanEnding)
    {
        if (cleanEnding)
            yield return Wait.Seconds(source.clip.length - duration);
        var (from, to) = volumeUp ? (0f, 1f) : (1f, 0f);
        for (var t = Clock.deltaTime / duration; t < 1; t += Clock.deltaTime / duration)
        {
            source.volume = Maths.Lerp(from, to, t);
            yield return null;
        }
        if (!volumeUp)
            source.Stop();
        source.volume = 1;
    }

    private void UpdateBackground()
    {
        if (musicMode && musicTracks.Length > 0 && IsDue(musicSource, ref musicTimer))
        {
            playlist.FillBag_IfEmpty(musicTracks);
            musicTimer = Begin(musicSource, playlist.PullFromBag(), musicDelay);
            Fade(musicSource, musicTransitionDuration, volumeUp: true);
        }
        else if (!musicMode && ambientTracks.Length > 0 && IsDue(ambientSource, ref ambientTimer))
        {
            ambientTimer = Begin(ambientSource, Rng.looks.Pick(ambientTracks), ambientDelay);
            Fade(ambientSource, ambientTransitionDuration, volumeUp: true);
            ambientEndFade = Fade(ambientSource, ambientTransitionDuration, volumeUp: false, cleanEnding: true);
        }
    }

    /// <summary>Counts down the silence that follows a clip.</summary>
    private static bool IsDue(AudioSource source, ref float silenceLeft)
    {
        if (source.isPlaying)
            return false;
        if (silenceLeft <= 0)
            return true;
        silenceLeft -= Clock.deltaTime;
        return false;
    }

    /// <summary>Starts a clip and draws the silence that will follow it.</summary>
    private static float Begin(AudioSource source, AudioClip? clip, Vector2 delay)
    {
        source.clip = clip;
        source.Play();
        return Rng.looks.Range(delay.X, delay.Y);
    }

    // Fades on one source run side by side, and the one started last has the last word in a frame.
    private Routine Fade(AudioSource source, float duration, bool volumeUp, bool cleanEnding = false) =>
        StartRoutine(FadeAudioSourceVolume(source, duration, volumeUp, cleanEnding));
}
