namespace Vantorquay.Engine.Stage;

/// <summary>The recipe of a particle effect: its layers, back to front, and the light that it casts.</summary>
public sealed class ParticleEffectDef : Definition
{
    public List<ParticleLayer> layers = [];

    /// <summary>Emits until it is told to stop, instead of for <see cref="duration"/> seconds.</summary>
    public bool loops;

    public float duration;

    /// <summary>The colours over a particle's life, until the effect is given others.</summary>
    public Gradient colors = new(Color.white);

    public float lightRange = 3;
    public float lightIntensity;

    public override void Check(ContentReport report) => report.Require(layers.Count > 0, "a particle effect needs a layer");
}
