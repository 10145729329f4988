namespace Vantorquay.Game.Battlefield;

/// <summary>A burst that covers a square of nodes and swirls in towards its middle.</summary>
public sealed class GridParticle : SpellParticlePooledObject
{
    /// <summary>Particles along each side of a node.</summary>
    public int resolution;

    /// <summary>Degrees by which a particle's heading is turned from the middle.</summary>
    public FloatRange particleArc_Range;

    public FloatRange particleSpeed_Range;
    public FloatRange startSizeRange;
    public float particleJitterRange;

    private int nodeSize = 1;

    public void UpdateNodeSize(int range) => nodeSize = 2 * range + 1;

    public override void PlayParticle()
    {
        var (rng, count) = (Rng.looks, resolution * nodeSize);
        for (var i = 0; i < count * count; i++)
        {
            var cell = (new Vector2(i / count, i % count) - new Vector2((count - 1) / 2f)) / resolution;
            var place = cell + rng.InUnitCircle() * particleJitterRange;
            var offset = new Vector3(place.X, 0, place.Y);
            var heading = Vector3.Transform(Maths.Direction(-offset), Maths.Euler(0, rng.Range(particleArc_Range), 0));
            particle.Emit(sceneObject.position + offset, heading * rng.Range(particleSpeed_Range), rng.Range(startSizeRange));
        }
        particle.light.range = nodeSize + 1;
        base.PlayParticle();
    }
}
