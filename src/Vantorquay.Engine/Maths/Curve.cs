/*
 * Wraps a shape function and clamps only its input to 0..1, so shapes need no range check of their
 * own but results may leave 0..1. Named picks a shared preset; Through builds a spline over a list
 * of values.
 */
namespace Vantorquay.Engine;

/// <summary>
/// An easing over 0..1. In content it is a name from <see cref="Named"/>, or a list of evenly spaced values
/// that the curve passes through smoothly.
/// </summary>
public sealed class Curve(Func<float, float> shape)
{
    public static readonly Curve linear = new(t => t);
    public static readonly Curve easeIn = new(t => t * t);
    public static readonly Curve easeOut = new(t => 1 - (1 - t) * (1 - t));
    public static readonly Curve easeInOut = new(t => t * t * (3 - 2 * t));
    /// <summary>
    /// Starts at 0, peaks near 1.1 at about t = 0.58, then settles on 1.
    /// </summary>
    public static readonly Curve overshoot = new(t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f));
    public static readonly Curve arch = new(t => 4 * t * (1 - t));

    public float Evaluate(float t) => shape(Maths.Clamp01(t));

    public static Curve Named(string name) => name switch
    {
        nameof(linear) => linear,
        nameof(easeIn) => easeIn,
        nameof(easeOut) => easeOut,
        nameof(easeInOut) => easeInOut,
        nameof(overshoot) => overshoot,
        nameof(arch) => arch,
        _ => throw new FormatException($"no curve is called '{name}'"),
    };

    public static Curve Through(params float[] values)
    {
        if (values.Length < 2)
            throw new FormatException("a curve needs at least two values");
        // Repeats the end values, since the spline also asks for neighbours before the first and
        // after the last.
        float At(int index) => values[Math.Clamp(index, 0, values.Length - 1)];
        return new(t =>
        {
            var place = t * (values.Length - 1);
            var i = (int)place;
            var (f, a, b, c, d) = (place - i, At(i - 1), At(i), At(i + 1), At(i + 2));
            // Catmull-Rom between b and c: values 0, 1, 0 at t = 0.25 give f = 0.5 and 0.5625.
            return b + f / 2 * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
        });
    }
}
