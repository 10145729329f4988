namespace Vantorquay.Game.Slots;

/// <summary>How the reels and the roller play their clips: never quite the same twice.</summary>
public static class ReelSounds
{
    public static AudioSource AddSource(SceneObject owner) => owner.Add(new AudioSource { group = MixerGroup.SlotMachine });

    public static void PlayVaried(this AudioSource source, AudioClip? clip, bool loop = false)
    {
        source.Stop();
        if (clip == null) return;
        source.clip = clip;
        source.loop = loop;
        MasterAudioController.instance?.ModAudioSource(source);
        source.Play();
    }
}
