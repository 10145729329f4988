namespace Vantorquay.Engine;

/// <summary>A seeded random source. Looks and sound draw from their own, so that they can never change a run.</summary>
public sealed class Rng(int seed)
{
    readonly Random source = new(seed);

    public static Rng rules => World.current.rulesRng;
    public static Rng looks => World.current.looksRng;

    public float value => source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when empty.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * value;

    /// <summary>A whole number in a designer's range, both ends included.</summary>
    public int Range(IntRange range) => Range(range.min, range.max + 1);

    public float Range(FloatRange range) => Range(range.min, range.max);

    /// <summary>Rolls 0 to 99 and succeeds when the roll is at most <paramref name="percent"/>.</summary>
    public bool Chance(float percent) => Range(0, 100) <= percent;

    /// <summary>One of the items, or none when there are none.</summary>
    public T? Pick<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[Range(0, items.Count)];

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(value);
    }

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
