namespace Vantorquay.Game.Progression;

/// <summary>The pattern pressed into ticket foil: a faceted star on a medallion, in a quilted field, lit from the top left.</summary>
static class FoilEmbossing
{
    const float MedallionRadius = 0.33f;
    const float RimWidth = 0.03f;
    const float StarRadius = 0.26f;
    const float StarPoints = 5;
    const float QuiltsAcross = 6;

    static readonly Vector2 lightStep = new(0.004f, 0.006f);

    /// <summary>How much light a point catches, 0..1. It is given in foil widths from the centre, with y down.</summary>
    public static float Brightness(Vector2 point)
    {
        var sheen = MathF.Sin((point.X + point.Y) * 7.5f + 3.6f) * 0.15f;
        var slope = (Height(point + lightStep) - Height(point - lightStep)) / lightStep.Length();
        var isSunk = point.Length() < MedallionRadius && Star(point) <= 0;
        return (isSunk ? 0.32f : 0.58f) + sheen + slope * 0.22f;
    }

    static float Height(Vector2 point)
    {
        var pastRim = point.Length() - MedallionRadius;
        if (MathF.Abs(pastRim) < RimWidth)
            return RimWidth - MathF.Abs(pastRim);
        return pastRim < 0 ? MathF.Max(Star(point), 0) : Quilt(point) * MathF.Min((pastRim - RimWidth) / RimWidth, 1);
    }

    // How deep inside the star a point lies, found by folding it into one half of one arm.
    static float Star(Vector2 point)
    {
        var offArm = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, -point.Y), MathF.Tau / StarPoints));
        var (sin, cos) = MathF.SinCos(offArm);
        return (StarRadius - point.Length() * cos) * 0.4f - point.Length() * sin * 0.92f;
    }

    static float Quilt(Vector2 point)
    {
        static float ToSeam(float along) => MathF.Abs(MathF.IEEERemainder(along, 1 / QuiltsAcross));
        return MathF.Min(MathF.Min(ToSeam(point.X + point.Y), ToSeam(point.X - point.Y)), 0.016f) * 0.3f;
    }
}
