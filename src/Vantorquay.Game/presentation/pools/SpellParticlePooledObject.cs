namespace Vantorquay.Game.Presentation;

/// <summary>A pooled particle effect that takes the colours of a school of magic.</summary>
public class SpellParticlePooledObject : ParticlePooledObject
{
    public void SetCustomColors(SpellFXData? data)
    {
        if (data is null)
            return;
        SetGradient(data.particleGradient);
        particle.light.color = data.particleLight;
    }

    public void SetGradient(Gradient gradient) => particle.colors = gradient;
}
