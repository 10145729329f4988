namespace Vantorquay.Engine;

/// <summary>Scalar and vector helpers. Blends clamp their fraction to 0..1.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;

    /// <summary>Rounds to the nearest whole number, halves to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>The share of a whole within 0..1; of nothing, there is no share.</summary>
    public static float Fraction(float part, float whole) => whole == 0 ? 0 : Clamp01(part / whole);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>
    /// Turns <paramref name="from"/> toward <paramref name="to"/> along the arc between them, the length blending as it
    /// goes; opposite directions turn through the vertical, or through the side when they are themselves vertical.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Clamp01(t);
        var (a, b) = (Direction(from), Direction(to));
        if (a == Vector3.Zero || b == Vector3.Zero)
            return Lerp(from, to, t);
        var length = Lerp(from.Length(), to.Length(), t);
        var cos = Math.Clamp(Vector3.Dot(a, b), -1, 1);
        if (cos > 0.9999f)
            return Direction(Vector3.Lerp(a, b, t)) * length;
        var axis = Direction(Vector3.Cross(a, b));
        if (axis == Vector3.Zero)
            axis = Direction(Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var turn = Quaternion.CreateFromAxisAngle(axis, MathF.Acos(cos) * t);
        return Vector3.Transform(a, turn) * length;
    }

    public static float InverseLerp(float from, float to, float value) => Fraction(value - from, to - from);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + Direction(to - from) * maxStep;

    /// <summary>The unit vector along <paramref name="vector"/>, or zero when it has no length.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>A rotation in degrees: about z, then x (positive looks down), then y (positive turns right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegToRad, x * DegToRad, z * DegToRad);

    /// <summary>The upright rotation whose forward axis points along <paramref name="direction"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        var unit = Direction(direction);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(unit.X, unit.Z), -MathF.Asin(Math.Clamp(unit.Y, -1, 1)), 0);
    }
}
