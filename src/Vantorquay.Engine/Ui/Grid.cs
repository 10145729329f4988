/*
 * Gives each child in the flow the same cell, and derives its column and row from its index.
 */
namespace Vantorquay.Engine.Ui;

/// <summary>Equal cells in reading order.</summary>
public sealed class Grid(string name, Widget? parent, int columns, Vector2 cell) : LayoutGroup(name, parent)
{
    public Vector2 cell { get; set => SetLayoutValue(ref field, value); } = cell;

    Vector2 pitch => cell + new Vector2(spacing);

    protected override Vector2 Measure(Vector2 room)
    {
        foreach (var child in flow)
            child.Resolve(cell);
        // Rows round up: 7 children in 3 columns need 3. The last gap is taken off, and an empty
        // grid is held at zero.
        var counts = new Vector2(Math.Min(columns, flow.Count), (flow.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, counts * pitch - new Vector2(spacing));
    }

    protected override void Place(Rect content)
    {
        for (var i = 0; i < flow.Count; i++)
            flow[i].PlaceCorner(new(content.x + i % columns * pitch.X, content.yMax - cell.Y - i / columns * pitch.Y));
    }
}
