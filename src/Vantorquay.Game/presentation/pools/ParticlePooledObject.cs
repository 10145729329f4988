namespace Vantorquay.Game.Presentation;

/// <summary>A pooled particle effect. One that loops plays from the moment it is taken.</summary>
public class ParticlePooledObject : PooledObject
{
    public ParticleSystem particle { get; private set; }

    public static T Build<T>(ParticleEffectDef effect) where T : ParticlePooledObject, new()
    {
        var copy = new SceneObject(effect.id).Add(new T());
        copy.particle = copy.sceneObject.Add(new ParticleSystem(effect) { playOnEnable = effect.loops });
        copy.particle.light.color = effect.colors.Evaluate(0.5f);
        return copy;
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

    private IEnumerator ReturnAfterParticlePlay()
    {
        while (particle.isPlaying)
            yield return null;
        returnToPool();
    }
}
