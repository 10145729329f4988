/*
 * Checks the mixer's arithmetic and the life of its voices, using the shared AudioMixer.current
 * inside a sandbox.
 */
namespace Vantorquay.Engine.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// The master stays at 0.5, so music at 0.5 gives 0.5 * 0.5 = 0.25. The last case silences
    /// music and expects effects to keep the master's 0.5.
    /// </summary>
    [Theory]
    [InlineData(MixerGroup.Music, 0.5f, 0.25f)]
    [InlineData(MixerGroup.Music, 0, 0)]
    [InlineData(MixerGroup.Effects, 0, 0.5f)]
    public void A_source_answers_to_the_master_volume_and_to_its_own_groups(MixerGroup group, float musicSlider, float gain)
    {
        using var sandbox = new Sandbox();
        AudioMixer.current.SetFloat(AudioMixer.MasterVol, AudioMixer.LinearToDecibel(0.5f));
        AudioMixer.current.SetFloat(AudioMixer.MusicVol, AudioMixer.LinearToDecibel(musicSlider));
        // The tolerance absorbs the rounding of the way through decibels and back.
        Assert.Equal(gain, AudioMixer.current.GainOf(new AudioSource { group = group }), 0.001f);
    }

    [Fact]
    public void A_clip_ends_by_its_pitch_and_a_loop_with_its_object()
    {
        using var sandbox = new Sandbox();
        var holder = new SceneObject("Sounds");
        var clip = new AudioClip("tick", "", length: 1);
        var (fast, looping) =
            (holder.Add(new AudioSource { clip = clip, pitch = 2 }), holder.Add(new AudioSource { clip = clip, loop = true }));
        fast.Play();
        looping.Play();
        // Pitch 2 halves the playing time of a clip of length 1, and 32 steps must be enough to
        // end it.
        sandbox.Step(32);
        Assert.False(fast.isPlaying);
        sandbox.Step(100);
        // After 132 steps the loop is the one voice left, so the finished clip has been dropped
        // from the list; only destroying the holder ends the loop.
        Assert.Equal([looping], AudioMixer.current.voices);
        holder.Destroy();
        Assert.Empty(AudioMixer.current.voices);
    }
}
