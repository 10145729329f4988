namespace Vantorquay.Engine;

/// <summary>A designer's range of whole numbers, both ends included. Written <c>[min, max]</c> in content.</summary>
public record struct IntRange(int min, int max);

/// <summary>A designer's range of fractions. Written <c>[min, max]</c> in content.</summary>
public record struct FloatRange(float min, float max)
{
    public readonly float Lerp(float t) => Maths.Lerp(min, max, t);
}
