/*
 * Paint splits a box into shadow, rim, fill and border, and hands each to a Brush. The brush works
 * out which corner picture the layer needs at the current scale, and PlaceOf finds it in the atlas
 * or draws it there. One top left corner serves all four, mirrored through texture coordinates on
 * a grid of four by four vertices. PlaceOf must come before the quads are added, since it may
 * replace the atlas that they use.
 */
namespace Vantorquay.Engine.Ui;

/// <summary>Draws rounded boxes from corner pictures made at their real pixel size, so that they are crisp in any window.</summary>
public sealed class BoxPainter
{
    const int AtlasSize = 512;
    const int LargestRadius = 96;
    const float RimWidth = 1.5f;

    readonly Dictionary<Corner, Int2> places = [];
    Texture atlas = new(AtlasSize, AtlasSize);
    Int2 next;
    int shelfHeight;

    public static void Paint(DrawList list, in Matrix3x2 toPixels, Rect box, BoxStyle style, Color tint, bool additive = false)
    {
        if (box.width <= 0 || box.height <= 0)
            return;
        var brush = new Brush(World.current.State<BoxPainter>(), list, toPixels, tint, additive);
        // A radius of 50 on a box of 100 by 40 becomes 20, which gives a pill.
        var radius = MathF.Min(style.radius, MathF.Min(box.width, box.height) / 2);
        var shadowBox = (box with { y = box.y - style.shadowDrop }).Grow(style.shadowSize);
        // The box grows by the shadow's size and fades over twice that, so the fade is halfway at
        // the dropped box's edge.
        brush.Layer(shadowBox, radius + style.shadowSize, 0, style.shadowSize * 2, style.shadow, style.shadow);
        // The extra unit of thickness runs under the fill, so no seam shows between them.
        brush.Layer(box.Grow(RimWidth), radius + RimWidth, RimWidth + 1, 0, style.rim, style.rim);
        brush.Layer(box, radius, 0, 0, style.top, style.bottom);
        if (style.borderWidth > 0)
            brush.Layer(box, radius, style.borderWidth, 0, style.border, style.border);
    }

    Int2 PlaceOf(Corner corner)
    {
        if (places.TryGetValue(corner, out var place))
            return place;
        // Radius 8 takes 11 pixels: one clear, eight for the curve and two straight.
        var side = corner.radius + 3;
        // Corners fill shelves from left to right; a new shelf starts below the tallest corner of
        // the last one.
        if (next.x + side > AtlasSize)
            (next, shelfHeight) = (new(0, next.y + shelfHeight), 0);
        if (next.y + side > AtlasSize)
        {
            // Quads already in this frame's list still point at the full atlas, so it is replaced, not wiped.
            (atlas, next, shelfHeight) = (new(AtlasSize, AtlasSize), default, 0);
            places.Clear();
        }
        places[corner] = place = next;
        (next.x, shelfHeight) = (next.x + side, Math.Max(shelfHeight, side));
        for (var y = 0; y < side; y++)
            for (var x = 0; x < side; x++)
                atlas.pixels![(place.y + y) * AtlasSize + place.x + x] = Color.white.WithAlpha(corner.Coverage(x, y)).Pack();
        atlas.Apply(place.y, place.y + side);
        return place;
    }

    /// <summary>A top left corner in pixels, with a clear pixel before it and two of its straight edges after it.</summary>
    readonly record struct Corner(int radius, int halfPixelsThick, int softness)
    {
        public float Coverage(int x, int y)
        {
            // Past the curve an axis counts as zero, which leaves the plain distance to a straight
            // edge. For radius 8, pixel 0 has depth -0.5 and pixel 1 has 0.5.
            var fromCentre = Vector2.Max(Vector2.Zero, new Vector2(radius + 0.5f - x, radius + 0.5f - y));
            var depth = radius - fromCentre.Length();
            if (softness > 0)
                return Curve.easeInOut.Evaluate(depth / softness);
            // Takes away what lies deeper than the border. At 4 half pixels, depth 1.5 stays solid
            // and depth 2.5 is empty.
            var hollow = halfPixelsThick > 0 ? Maths.Clamp01(depth - halfPixelsThick / 2f + 0.5f) : 0;
            return Maths.Clamp01(depth + 0.5f) - hollow;
        }
    }

    readonly struct Brush(BoxPainter painter, DrawList list, Matrix3x2 toPixels, Color tint, bool additive)
    {
        public void Layer(Rect box, float radius, float thickness, float softness, Color top, Color bottom)
        {
            if (top.a <= 0 && bottom.a <= 0)
                return;
            var scale = new Vector2(toPixels.M11, toPixels.M12).Length();
            if (scale < 1e-3f)
                return;
            var reach = MathF.Max(radius, softness);
            // Atlas pixels per box unit. A reach of 96 at scale 2 is held to 1, so the corner is
            // drawn at 96 pixels and stretched.
            var detail = MathF.Min(scale, LargestRadius / MathF.Max(reach, 1));
            // A border's corner is at least a pixel larger than its thickness, so its innermost
            // pixels are hollow.
            var corner = new Corner(
                Math.Max(Maths.Round(reach * detail), (int)MathF.Ceiling(thickness * detail) + 1),
                Maths.Round(thickness * detail * 2),
                Maths.Round(softness * detail));
            var place = painter.PlaceOf(corner);

            // Half the box is the limit, or the middle stops would cross.
            var inset = Vector2.Min(new Vector2(corner.radius / detail), box.size / 2);
            var fringe = new Vector2(0.5f / detail);
            ReadOnlySpan<Vector2> stops = [box.min - fringe, box.min + inset, box.max - inset, box.max + fringe];
            ReadOnlySpan<float> texels = [0.5f, corner.radius + 1.5f, corner.radius + 1.5f, 0.5f];
            Span<Vertex> grid = stackalloc Vertex[16];
            for (var row = 0; row < 4; row++)
            {
                var color = (Color.Lerp(bottom, top, (stops[row].Y - box.y) / box.height) * tint).Pack(additive);
                for (var column = 0; column < 4; column++)
                    grid[row * 4 + column] = new(
                        new(Vector2.Transform(new(stops[column].X, stops[row].Y), toPixels), 0),
                        color,
                        new Vector2(place.x + texels[column], place.y + texels[row]) / AtlasSize);
            }
            // Each i is a cell's first vertex; 3 and 7 end a row and start none. Cell 5 is the
            // middle, which is empty in a layer with thickness.
            for (var i = 0; i < 11; i++)
                if (i % 4 != 3 && (i != 5 || thickness == 0))
                    list.Quad(painter.atlas, grid[i], grid[i + 4], grid[i + 5], grid[i + 1]);
        }
    }
}
