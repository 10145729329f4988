/*
 * Lays out children one after another along the main axis, by the two steps that LayoutGroup calls
 * in turn. Measure resolves each child's size, and Place relies on those sizes to set the corners.
 */
namespace Vantorquay.Engine.Ui;

/// <summary>A row, left to right, or a column, top to bottom. A child whose anchors span the cross axis stretches along it.</summary>
public class Stack(string name, Widget? parent, bool vertical) : LayoutGroup(name, parent)
{
    readonly int main = vertical ? 1 : 0;
    readonly int cross = vertical ? 0 : 1;

    protected override Vector2 Measure(Vector2 room)
    {
        var used = spacing * Math.Max(0, flow.Count - 1);
        var shares = 0f;
        // Children that don't grow are sized first, as the others share what is left. In a room of
        // 300 with spacing 10, a child of 80 and two with grow 1, used is 100 and each grower is
        // offered 100.
        foreach (var child in flow)
        {
            shares += child.grow;
            if (child.grow == 0)
                used += Resolve(child, room, child.sizeDelta[main]);
        }
        var spare = MathF.Max(0, room[main] - used);
        var breadth = 0f;
        foreach (var child in flow)
        {
            if (child.grow > 0)
                used += Resolve(child, room, spare * child.grow / shares);
            breadth = MathF.Max(breadth, child.laidOutSize[cross]);
        }
        return vertical ? new(breadth, used) : new(used, breadth);
    }

    protected override void Place(Rect content)
    {
        var along = 0f;
        foreach (var child in flow)
        {
            var childSize = child.laidOutSize;
            var corner = content.min + (content.size - childSize) * alignment;
            // Alignment only counts across the stack. With y up, a column starts at yMax and works
            // down.
            corner[main] = vertical ? content.yMax - along - childSize.Y : content.x + along;
            child.PlaceCorner(corner);
            along += childSize[main] + spacing;
        }
    }

    float Resolve(Widget child, Vector2 room, float length)
    {
        var proposed = child.ProposedSize(room);
        proposed[main] = length;
        child.Resolve(proposed);
        return child.laidOutSize[main];
    }
}
