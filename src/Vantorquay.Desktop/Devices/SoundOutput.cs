using Microsoft.Xna.Framework.Audio;

namespace Vantorquay.Desktop;

/// <summary>Keeps the sound device doing what the mixer's sources say. With no device the game plays on in silence.</summary>
sealed class SoundOutput : IDisposable
{
    /// <summary>Longer clips, which are music and ambience, give their memory back when they end.</summary>
    const float LongestKeptSeconds = 10;

    readonly Dictionary<AudioClip, SoundEffect?> loaded = [];
    readonly Dictionary<AudioSource, Voice> voices = [];
    bool hasNoDevice;

    /// <summary>Opens the sound device, which takes a while, at a time when the game is waiting anyway.</summary>
    public void Open()
    {
        try
        {
            SoundEffect.Initialize();
        }
        catch (NoAudioHardwareException)
        {
            // The first sound to load meets the same lack, and tells the log, which needs the world that is not yet made.
        }
    }

    public void Follow(AudioMixer mixer)
    {
        foreach (var (source, voice) in voices)
        {
            if (!source.isPlaying || source.playCount != voice.playCount)
                End(source, voice);
        }
        for (var i = 0; i < mixer.voices.Count && !hasNoDevice; i++)
        {
            var source = mixer.voices[i];
            try
            {
                (voices.GetValueOrDefault(source) ?? Begin(source))?.Follow(source, mixer.GainOf(source));
            }
            catch (InstancePlayLimitException)
            {
                // With every channel of the device sounding, nobody will miss one more.
            }
        }
    }

    public void Dispose()
    {
        foreach (var (source, voice) in voices)
            End(source, voice);
    }

    Voice? Begin(AudioSource source)
    {
        var clip = source.playingClip!;
        if (!loaded.TryGetValue(clip, out var effect))
            loaded[clip] = effect = Load(clip);
        return effect is null ? null : voices[source] = new Voice(clip, effect.CreateInstance(), source.playCount);
    }

    SoundEffect? Load(AudioClip clip)
    {
        try
        {
            using var file = File.OpenRead(clip.path);
            return SoundEffect.FromStream(file);
        }
        catch (NoAudioHardwareException)
        {
            hasNoDevice = true;
            Log.Warning("No sound device was found, so the game is silent");
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            Log.Error($"Could not read the sound {clip.name}: {error.Message}");
        }
        return null;
    }

    void End(AudioSource source, Voice voice)
    {
        voices.Remove(source);
        voice.instance.Stop();
        voice.instance.Dispose();
        if (voice.clip.length > LongestKeptSeconds && voices.Values.All(other => other.clip != voice.clip)
            && loaded.Remove(voice.clip, out var effect))
            effect?.Dispose();
    }

    sealed record Voice(AudioClip clip, SoundEffectInstance instance, int playCount)
    {
        bool isSounding;

        public void Follow(AudioSource source, float gain)
        {
            instance.Volume = gain;
            instance.Pitch = Math.Clamp(MathF.Log2(source.pitch), -1, 1);
            instance.IsLooped = source.loop;
            if (isSounding != source.isPaused)
                return;
            isSounding = !source.isPaused;
            if (isSounding)
                instance.Play();
            else
                instance.Pause();
        }
    }
}
