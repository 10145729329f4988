/*
 * Samples Perlin noise along a slanted line and checks its range, mean, spread, repeatability and
 * smoothness.
 */
namespace Vantorquay.Engine.Tests;

public sealed class NoiseTests
{
    [Fact]
    public void Perlin_noise_is_smooth_repeatable_and_within_nought_and_one()
    {
        // x runs from -300 to about 440, so both signs are covered.
        var samples = Enumerable.Range(0, 2000).Select(i => (x: i * 0.37f - 300, y: i * 0.11f + 7)).ToList();
        var values = samples.Select(point => Noise.Perlin(point.x, point.y)).ToList();

        Assert.All(values, value => Assert.InRange(value, 0, 1));
        Assert.Equal(values, samples.Select(point => Noise.Perlin(point.x, point.y)));
        Assert.InRange(values.Average(), 0.45, 0.55);
        Assert.True(values.Max() - values.Min() > 0.4f, "The noise hardly varies.");
        // A step of 0.001 may move the value by 0.01 at most, which rules out sudden jumps at the
        // sampled points.
        Assert.All(samples, point => Assert.InRange(Noise.Perlin(point.x + 0.001f, point.y) - Noise.Perlin(point.x, point.y), -0.01f, 0.01f));
        // A seed drawn over the whole range of whole numbers still gives a value.
        Assert.InRange(Noise.Perlin(int.MaxValue, 3.5f), 0, 1);
    }
}
