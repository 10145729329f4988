/*
 * Turns a text map into colliders centred on the world's origin, then adds a NavGrid of the same
 * size, with path finding beside it, to a running game. The constructor returns only once the grid
 * reports ready, so a test can read nodes by column and row at once. Disposing the board disposes
 * its game.
 */
namespace Vantorquay.Game.Tests.Battlefield;

/// <summary>A grid with nobody on it, drawn as rows from y = 0 down: '#' wall, '=' half wall, '~' pit, ',' mud.</summary>
public sealed class BareGrid : IDisposable
{
    private readonly GameDriver game = new(1);

    public BareGrid(string rows, int mudPenalty = 0)
    {
        var lines = rows.Split(' ');
        var size = new Vector2(lines[0].Length, lines.Length);
        foreach (var (y, line) in lines.Index())
        {
            // Taking off half the map centres it: in a row of 5 tiles, x = 0 lies at -2 and x = 4
            // at 2.
            foreach (var (x, mark) in line.Index()) Lay(mark, new Vector3(x + 0.5f - size.X / 2, 0, y + 0.5f - size.Y / 2));
        }

        var holder = new SceneObject("Grid");
        grid = holder.Add(new NavGrid
        {
            gridWorldSize = size,
            obstacleProximityPenalty = 0,
            walkableRegions = [new TerrainType { terrainMask = Layers.Ground, terrainPenalty = mudPenalty }],
        });
        paths = holder.Add(new PathFinding());
        holder.Add(new PathRequestManager());
        game.WaitUntil(grid.IsGridReady);
    }

    public World world => game.world;
    public NavGrid grid { get; }
    public PathFinding paths { get; }

    public Node this[int x, int y] => grid.grid[x, y];

    public void Dispose() => game.Dispose();

    private static void Lay(char mark, Vector3 position)
    {
        var collider = mark switch
        {
            '#' => new BoxCollider { layer = Layers.Obstacle, size = new Vector3(0.98f, 2, 0.98f) },
            '=' => new BoxCollider { layer = Layers.LowObstacle },
            '~' => new BoxCollider { layer = Layers.Boundary, tag = "OutOfBounds" },
            ',' => new BoxCollider { layer = Layers.Ground },
            _ => null,
        };
        // A mark without a case of its own, such as '.', puts no collider on its tile.
        if (collider is not null) new SceneObject("Scenery") { position = position }.Add(collider);
    }
}
