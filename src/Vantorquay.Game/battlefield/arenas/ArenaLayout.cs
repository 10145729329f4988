namespace Vantorquay.Game.Battlefield;

/// <summary>An arena's text map as cells: x runs left to right, y from the bottom line, nearest the camera, to the top.</summary>
public sealed class ArenaLayout
{
    public const char Floor = '.';
    public const char Accent = ',';
    public const char Pit = '~';
    public const char Party = 'P';
    public const char Boss = 'B';

    private readonly string[] rows;

    /// <summary>Spaces between the signs are ignored, so that a map can be written square.</summary>
    public ArenaLayout(string map)
    {
        rows = map.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Array.Reverse(rows);
        width = rows.Length == 0 ? 0 : rows.Max(row => row.Length);
    }

    public int width { get; }
    public int depth => rows.Length;
    public Vector2 size => new(width, depth);
    public bool isRectangle => width > 0 && rows.All(row => row.Length == width);

    public IEnumerable<Int2> cells => Enumerable.Range(0, width * depth).Select(i => new Int2(i % width, i / width));
    public IEnumerable<Int2> partyPoints => cells.Where(cell => this[cell] == Party);
    public IEnumerable<Int2> bossPoints => cells.Where(cell => this[cell] == Boss);

    /// <summary>The sign at a cell; a space beyond the map.</summary>
    public char this[Int2 cell] =>
        cell.y >= 0 && cell.y < depth && cell.x >= 0 && cell.x < rows[cell.y].Length ? rows[cell.y][cell.x] : ' ';

    public static int Distance(Int2 a, Int2 b) => Math.Max(Math.Abs(a.x - b.x), Math.Abs(a.y - b.y));

    public static Int2[] Beside(Int2 cell) =>
        [cell with { y = cell.y + 1 }, cell with { x = cell.x + 1 }, cell with { y = cell.y - 1 }, cell with { x = cell.x - 1 }];

    public bool IsWalkable(Int2 cell) => this[cell] is Floor or Accent or Party or Boss;

    /// <summary>The middle of a cell. The middle of the map is the world's origin.</summary>
    public Vector3 PositionOf(Int2 cell) => new(cell.x - (width - 1) / 2f, 0, cell.y - (depth - 1) / 2f);
}
