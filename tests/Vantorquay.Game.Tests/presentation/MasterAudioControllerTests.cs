/*
 * Checks the audio controller inside a driven game: which clips sound, when they may overlap, and
 * how music and ambience take turns. xUnit builds a new instance of this class for each test, so
 * each one starts with its own game and controller, and Dispose ends that game. The tests call the
 * controller, move the clock on by frames or seconds, and then read the mixer's voices, mostly
 * through the sorted list of names in sounding.
 */
namespace Vantorquay.Game.Tests.Presentation;

public sealed class MasterAudioControllerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly MasterAudioController audio;

    /// <summary>
    /// Field initialisers run before this body, so the game exists by the time the controller is
    /// added. new Vector2(2) sets both components to 2, which fixes the silence after a track at
    /// two seconds.
    /// </summary>
    public MasterAudioControllerTests() => audio = new SceneObject("Audio").Add(new MasterAudioController
    {
        musicTracks = [Clip("a", 8), Clip("b", 8), Clip("c", 8)],
        ambientTracks = [Clip("wind", 60)],
        musicDelay = new Vector2(2),
        transitionDuration = 2.5f,
        uiClick01 = Clip("click", 1),
        uiPopupOpen = Clip("popup", 1),
        uiSlider01 = Clip("slider", 1),
        xpBarFillClip = Clip("fill", 1),
        onHeal = Clip("heal", 1),
    });

    /// <summary>
    /// Paused voices are left out, and sorting makes the comparisons independent of the order in
    /// which the clips started.
    /// </summary>
    private static string[] sounding =>
        [.. AudioMixer.current.voices.Where(source => !source.isPaused).Select(source => source.playingClip.name).Order()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Interface_sounds_share_a_cooldown_and_the_fill_never_overlaps_itself()
    {
        // Without music the list holds just the sounds under test.
        audio.musicTracks = [];
        audio.PlayUIClick();
        audio.PlayXpFill();
        // The popup is refused after 14 frames and accepted after 15. The slider asked for in the
        // same frame as the popup is then refused too, because they share the wait, and gets
        // through 15 frames later.
        game.Step(14);
        audio.PlayUIPopupOpen();
        audio.PlayXpFill();
        Assert.Equal(["click", "fill"], sounding);
        // A refused sound that restarted its voice would leave the names unchanged, so the play
        // counts are compared as well.
        Assert.All(AudioMixer.current.voices, source => Assert.Equal(1, source.playCount));
        game.Step();
        audio.PlayUIPopupOpen();
        audio.PlayUISlider();
        Assert.Equal(["click", "fill", "popup"], sounding);
        game.Step(15);
        audio.PlayUISlider();
        Assert.Contains("slider", sounding);
    }

    [Fact]
    public void Every_track_plays_before_one_repeats_with_a_silence_after_each()
    {
        var played = new HashSet<string>();
        for (var track = 0; track < 3; track++)
        {
            game.WaitUntil(() => audio.musicSource.isPlaying);
            played.Add(audio.musicSource.clip.name);
            game.WaitUntil(() => !audio.musicSource.isPlaying);
            // Looks 1.9 seconds into a silence of 2, just before the next track is due.
            game.StepSeconds(1.9f);
            Assert.Empty(sounding);
        }
        Assert.Equal(3, played.Count);
    }

    [Fact]
    public void The_music_player_meters_the_track_and_skips_to_another_at_once()
    {
        // A tenth of full scale reads as -20 decibels.
        var wave = Path.GetTempFileName();
        // The samples follow 44 leading bytes. Each is 3277 out of 32768, about 0.1, and 20 *
        // log10(0.1) is -20.
        File.WriteAllBytes(wave, [.. new byte[44], .. Enumerable.Repeat<byte[]>(BitConverter.GetBytes((short)3277), 8000).SelectMany(b => b)]);
        audio.musicTracks = [new AudioClip("a", wave, 8), new AudioClip("b", wave, 8), new AudioClip("c", wave, 8)];
        new SceneObject("Texts").Add(new LocManager());
        MusicPlayerTool.Build(new Canvas("Tools"));
        game.WaitUntil(() => audio.musicSource.isPlaying);
        var first = audio.musicSource.clip.name;
        game.StepSeconds(0.2f);
        Assert.NotNull(game.FindText("-20db"));

        game.Click("NextTrack");
        game.StepSeconds(0.2f);

        Assert.True(audio.musicSource.isPlaying);
        Assert.NotEqual(first, audio.musicSource.clip.name);
        Assert.NotNull(game.FindText(audio.musicSource.clip.name));
        File.Delete(wave);
    }

    [Fact]
    public void Ambience_cut_short_in_its_fade_in_fades_down_from_full_volume()
    {
        audio.SetMusicMode(false);
        game.StepSeconds(0.5f);
        Assert.InRange(audio.ambientSource.volume, 0.01f, 0.5f);
        audio.SetMusicMode(true);
        game.StepSeconds(1);
        Assert.True(audio.musicSource.isPlaying);
        // The fade lasts 2.5 seconds, so one second down from full volume leaves 1 - 1 / 2.5 =
        // 0.6. Fading from the level reached so far, 0.5 at most, would fall below this range.
        Assert.InRange(audio.ambientSource.volume, 0.55f, 0.65f);
        game.StepSeconds(1.6f);
        Assert.False(audio.ambientSource.isPlaying);
    }

    [Fact]
    public void Each_scenes_pause_holds_effects_but_not_ambience_and_ends_with_the_scene()
    {
        audio.SetMusicMode(false);
        game.world.scenes.Register("Any", () => new SceneObject("Pause").Add(new PauseManager()));
        for (var scene = 0; scene < 2; scene++)
        {
            game.world.scenes.Load("Any");
            game.Step();
            // The heal held by the first scene's pause is heard once the second scene has loaded,
            // which shows that the pause ended with its scene. The two seconds after this outlast
            // the one-second clip, so the next check starts without it.
            Assert.Equal(scene > 0, sounding.Contains("heal"));
            game.StepSeconds(2);
            PauseManager.instance.SetPaused(true);
            audio.PlayOnHeal();
            game.StepSeconds(2);
            Assert.Equal(["wind"], sounding);
        }
    }

    private static AudioClip Clip(string name, float seconds) => new(name, "", seconds);
}
