namespace Vantorquay.Game.Battlefield;

/// <summary>The block that the board lies on. It tells the grid the arena's size, and names the place.</summary>
public sealed class CentralLevelBlock(ArenaDef arena) : Component, ISingleton
{
    public string enviroTitle => arena.title;

    public void AlignNavGrid(NavGrid grid)
    {
        sceneObject.position = grid.sceneObject.position - Vector3.UnitY / 2;
        grid.gridWorldSize = arena.layout.size;
    }
}
