namespace Vantorquay.Game.Presentation;

/// <summary>The shaft of light, in a hero's own colour, that marks where the hero is about to land.</summary>
public sealed class ArrivalEffect : PausableBehavior
{
    public ParticleEffectDef effect;

    private ParticleSystem particle;

    public static ArrivalEffect Build(SceneObject place)
    {
        var arrival = place.Add(new ArrivalEffect());
        arrival.particle = place.Add(new ParticleSystem(arrival.effect));
        return arrival;
    }

    public void Play(Color color)
    {
        particle.colors = new Gradient(color, color, Color.black);
        particle.light.color = color;
        particle.Play();
    }

    public void Stop() => particle.Stop();

    public override void OnPause(bool val)
    {
        base.OnPause(val);
        particle.paused = isPaused;
    }
}
