namespace Vantorquay.Game.Presentation;

/// <summary>A pooled particle effect. One that loops plays from the moment it is taken.</summary>
public class ParticlePooledObject : PooledObject
{
    private ParticleEffectDef effect;

    public ParticleSystem particle { get; private set; }

    public static T Build<T>(ParticleEffectDef effect) where T : ParticlePooledObject, new()
    {
        var copy = new SceneObject(effect.id).Add(new T());
        copy.effect = effect;
        copy.particle = copy.sceneObject.Add(new ParticleSystem(effect) { playOnEnable = effect.loops });
        copy.ShowTemplateColors();
        return copy;
    }

    /// <summary>Comes back in its own colours, so that a school with none of its own never wears the last one's.</summary>
    public override void returnToPool()
    {
        ShowTemplateColors();
        base.returnToPool();
    }

    public virtual void PlayParticle() => particle.Play();

    public void PlayAndStartReturnCheck() => StartRoutine(PlayParticleAsync());

    public IEnumerator PlayParticleAsync()
    {
        PlayParticle();
        yield return ReturnAfterParticlePlay();
    }

    public void StopAndWaitForFinish()
    {
        particle.Stop();
        StartRoutine(ReturnAfterParticlePlay());
    }

    public override void OnPause(bool val)
    {
        base.OnPause(val);
        particle.paused = isPaused;
    }

    private void ShowTemplateColors()
    {
        particle.colors = effect.colors;
        particle.light.color = effect.colors.Evaluate(0.5f);
    }

    private IEnumerator ReturnAfterParticlePlay()
    {
        while (particle.isPlaying)
            yield return null;
        returnToPool();
    }
}
