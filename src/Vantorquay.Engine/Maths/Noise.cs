namespace Vantorquay.Engine;

/// <summary>Gradient noise over the plane: smooth, the same at the same point, from 0 to 1 and a half on average.</summary>
public static class Noise
{
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = (MathF.Floor(x), MathF.Floor(y));
        var (across, up) = (Fade(x - cellX), Fade(y - cellY));
        var low = Maths.Lerp(Corner(cellX, cellY), Corner(cellX + 1, cellY), across);
        var high = Maths.Lerp(Corner(cellX, cellY + 1), Corner(cellX + 1, cellY + 1), across);
        // In two dimensions the sum reaches at most half a cell's diagonal either side of nothing.
        return Maths.Clamp01(0.5f + Maths.Lerp(low, high, up) / MathF.Sqrt(2));

        // Each corner of the lattice has a direction of its own; the point's offset from the corner is measured along it.
        float Corner(float cornerX, float cornerY)
        {
            var angle = Hash((long)cornerX, (long)cornerY) * (MathF.Tau / uint.MaxValue);
            return MathF.Cos(angle) * (x - cornerX) + MathF.Sin(angle) * (y - cornerY);
        }
    }

    // Eases the blend between corners, so that the noise has no creases along the lattice.
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static uint Hash(long x, long y)
    {
        var mixed = unchecked((ulong)x * 0x9E3779B97F4A7C15 ^ (ulong)y * 0xC2B2AE3D27D4EB4F);
        mixed = (mixed ^ (mixed >> 29)) * 0xBF58476D1CE4E5B9;
        return (uint)(mixed ^ (mixed >> 32));
    }
}
