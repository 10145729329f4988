namespace Vantorquay.Engine.Ui;

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillMethod { Right, Left, Up, Down, Clockwise }

/// <summary>A widget that shows a rounded box, a sprite, or a sprite on a box; with neither it shows nothing.</summary>
public class Image(string name, Widget? parent) : Widget(name, parent)
{
    static readonly Rect whole = new(0, 0, 1, 1);

    readonly PaintedBox painted = new();

    public Sprite? sprite;
    public BoxStyle? shape;
    public Color color = Color.white;

    /// <summary>Hides the picture but not the children.</summary>
    public bool visible = true;

    /// <summary>Adds light instead of covering.</summary>
    public bool additive;

    /// <summary>Fits the sprite inside the rectangle; otherwise it is stretched. A sliced sprite always stretches.</summary>
    public bool preserveAspect = true;

    /// <summary>Fills the rectangle with the sprite, undistorted, cutting off what sticks out.</summary>
    public bool covers;

    /// <summary>The piece of the sprite to show, in fractions from its top left: a figure's head, say.</summary>
    public Rect crop = whole;

    public float fillAmount = 1;

    /// <summary>Boxes fill only in the straight directions.</summary>
    public FillMethod fillMethod;

    Rect filledShare
    {
        get
        {
            var fill = Maths.Clamp01(fillAmount);
            return fillMethod switch
            {
                FillMethod.Left => new(1 - fill, 0, fill, 1),
                FillMethod.Up => new(0, 0, 1, fill),
                FillMethod.Down => new(0, 1 - fill, 1, fill),
                _ => new(0, 0, fill, 1),
            };
        }
    }

    protected override void Paint(DrawList list, in Matrix3x2 toPixels, float alpha)
    {
        var tint = color.WithAlpha(color.a * alpha);
        if (!visible || tint.a <= 0 || !(fillAmount > 0))
            return;
        var box = Rect.FromCorners(Vector2.Zero, laidOutSize);
        if (shape is not null)
            painted.Paint(list, toPixels, box.Piece(filledShare), shape, tint, additive);
        if (sprite is { slice: > 0 })
            PaintSliced(list, toPixels, box.Piece(filledShare), sprite, tint.Pack(additive));
        else if (sprite is not null)
            PaintPicture(list, toPixels, box, sprite, tint.Pack(additive));
    }

    static void PaintSliced(DrawList list, in Matrix3x2 toPixels, Rect box, Sprite picture, uint packed)
    {
        var inset = Vector2.Min(new Vector2(picture.slice), box.size / 2);
        var (uv, uvInset) = (picture.uv, picture.uv.size * picture.slice / picture.size);
        ReadOnlySpan<Vector2> stops = [box.min, box.min + inset, box.max - inset, box.max];
        ReadOnlySpan<Vector2> uvStops = [uv.min, uv.min + uvInset, uv.max - uvInset, uv.max];
        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) => Rect.FromCorners(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                list.Quad(picture.texture, Cell(stops, x, y), Cell(uvStops, x, 2 - y), toPixels, packed);
    }

    // Eight wedges, each reaching from the centre to a side's middle or a corner of the rectangle.
    static void PaintDial(DrawList list, Matrix3x2 toPixels, Rect box, Texture texture, Rect uv, uint packed, float fill)
    {
        Vertex At(Vector2 offset) => new(
            new(Vector2.Transform(box.center + offset * box.size / 2, toPixels), 0),
            packed,
            uv.center + offset * new Vector2(uv.width, -uv.height) / 2);
        Vertex OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return At(new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
        for (var turn = 0f; turn < fill; turn += 0.125f)
            list.Quad(texture, At(Vector2.Zero), OnEdge(turn), OnEdge(MathF.Min(fill, turn + 0.125f)), At(Vector2.Zero));
    }

    void PaintPicture(DrawList list, in Matrix3x2 toPixels, Rect box, Sprite picture, uint packed)
    {
        static Rect Centred(Vector2 share) => Rect.FromCorners((Vector2.One - share) / 2, (Vector2.One + share) / 2);
        var uv = picture.uv.Piece(crop);
        var stretch = box.size / (picture.size * crop.size);
        if (covers)
            uv = uv.Piece(Centred(stretch / MathF.Max(stretch.X, stretch.Y)));
        else if (preserveAspect)
            box = box.Piece(Centred(new Vector2(MathF.Min(stretch.X, stretch.Y)) / stretch));

        var share = filledShare;
        if (fillMethod == FillMethod.Clockwise)
            PaintDial(list, toPixels, box, picture.texture, uv, packed, share.width);
        else
            list.Quad(picture.texture, box.Piece(share), uv.Piece(share with { y = 1 - share.yMax }), toPixels, packed);
    }
}
