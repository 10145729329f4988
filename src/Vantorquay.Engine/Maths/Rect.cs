namespace Vantorquay.Engine;

/// <summary>An upright rectangle given by its corner of least x and y.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(xMax, yMax);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => min + size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public readonly bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    public readonly Rect Grow(float margin) => new(x - margin, y - margin, width + 2 * margin, height + 2 * margin);

    public readonly Rect Intersect(Rect other)
    {
        var low = Vector2.Max(min, other.min);
        return FromCorners(low, Vector2.Max(low, Vector2.Min(max, other.max)));
    }

    /// <summary>The piece of this rectangle that <paramref name="share"/> marks in fractions of it.</summary>
    public readonly Rect Piece(Rect share) => new(x + share.x * width, y + share.y * height, share.width * width, share.height * height);
}
