namespace Vantorquay.Engine.Ui;

/// <summary>One widget's rounded box, whose quads are kept for as long as nothing about it changes: most boxes stay put.</summary>
public sealed class PaintedBox
{
    readonly DrawList drawn = new();
    DrawnFor? drawnFor;

    public void Paint(DrawList list, in Matrix3x2 toPixels, Rect box, BoxStyle style, Color tint, bool additive = false)
    {
        var wanted = new DrawnFor(toPixels, box, style, tint, additive);
        if (drawnFor != wanted)
        {
            drawnFor = wanted;
            drawn.Clear();
            BoxPainter.Paint(drawn, toPixels, box, style, tint, additive);
        }
        list.Append(drawn);
    }

    readonly record struct DrawnFor(Matrix3x2 toPixels, Rect box, BoxStyle style, Color tint, bool additive);
}
