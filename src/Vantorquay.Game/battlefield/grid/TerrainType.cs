namespace Vantorquay.Game.Battlefield;

/// <summary>A layer of ground, and what it costs to walk on it.</summary>
public sealed class TerrainType
{
    public Layers terrainMask;
    public int terrainPenalty;
}
