namespace Vantorquay.Game.Battlefield;

/// <summary>A burst that covers a square of nodes and swirls in towards where it was set down.</summary>
public sealed class GridParticle : SpellParticlePooledObject
{
    /// <summary>The space one node's share of the burst fills.</summary>
    public Vector3 bounds = Vector3.One;

    /// <summary>Particles along each side of one node's share.</summary>
    public IntVector3 resolution = new(1, 1, 1);

    /// <summary>Degrees by which a particle's heading is turned from the middle.</summary>
    public FloatRange particleArc_Range;

    public FloatRange particleSpeed_Range;
    public FloatRange startSizeRange;
    public float particleJitterRange;
    public int particleStrikes;

    private int nodeSize = 1;

    public void UpdateNodeSize(int range) => nodeSize = 2 * range + 1;

    public override void PlayParticle()
    {
        var n = nodeSize;
        var half = new Vector3(bounds.X * n, bounds.Y, bounds.Z * n) / 2;
        var (cx, cy, cz) = (resolution.x * n, resolution.y, resolution.z * n);
        var step = bounds / new Vector3(resolution.x, resolution.y, resolution.z);

        var middle = sceneObject.position;
        sceneObject.position += bounds / 4;
        particle.light.range = (step.X + step.Y + step.Z) / 3;
        particleStrikes = 1;

        var rng = Rng.looks;
        for (var ix = 0; ix < cx; ix++)
            for (var iy = 0; iy < cy; iy++)
                for (var iz = 0; iz < cz; iz++)
                    for (var strike = 0; strike < particleStrikes; strike++)
                    {
                        var jitter = rng.InUnitCircle() * particleJitterRange;
                        var place = step * new Vector3(ix, iy, iz) - half + new Vector3(jitter.X, jitter.Y, 0) + sceneObject.position;
                        var heading = Vector3.Transform(Maths.Direction(middle - place), Maths.Euler(0, rng.Range(particleArc_Range), 0));
                        particle.Emit(place, heading * rng.Range(particleSpeed_Range) * particle.light.range, rng.Range(startSizeRange));
                    }
        base.PlayParticle();
    }
}
