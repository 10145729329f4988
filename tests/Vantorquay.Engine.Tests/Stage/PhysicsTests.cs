/*
 * Checks ray and sphere queries against box colliders, which are one unit wide by default and
 * placed along the x axis.
 */
namespace Vantorquay.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// Boxes reach 0.5 to either side, so the one at 3 is met at 2.5. The slanted ray is already at
    /// z = 0.83 there and passes by, and a ray without direction meets nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10, Layers.Obstacle, 2.5f)]
    [InlineData(1, 0, 10, Layers.Obstacle | Layers.Actor, 1.5f)]
    [InlineData(1, 0, 2.4f, Layers.Obstacle, null)]
    [InlineData(-1, 0, 10, Layers.Obstacle, null)]
    [InlineData(3, 1, 10, Layers.Obstacle, null)]
    [InlineData(0, 0, 10, Layers.Obstacle, null)]
    public void A_ray_meets_the_nearest_box_on_its_layers(float x, float z, float reach, Layers mask, float? distance)
    {
        // Made out of order, so the nearest obstacle is neither the first nor the last made.
        Box(6, Layers.Obstacle);
        Box(3, Layers.Obstacle);
        Box(2, Layers.Actor);
        Box(8, Layers.Obstacle);

        var isHit = Physics.Raycast(Vector3.Zero, new(x, 0, z), reach, mask, out var hit);

        Assert.Equal(distance, isHit ? hit.distance : null);
    }

    [Fact]
    public void A_sphere_follows_actors_and_forgets_what_is_switched_off()
    {
        var actor = Box(0, Layers.Actor);
        // The box's face is 0.4 away, within the radius of 0.45; in the next check its edge is 0.4
        // * 1.41 = 0.57 away, out of reach.
        Assert.True(Physics.CheckSphere(new(0.9f, 0, 0), 0.45f, Layers.Actor));
        Assert.False(Physics.CheckSphere(new(0.9f, 0, 0.9f), 0.45f, Layers.Actor));

        actor.sceneObject.position = new(5, 0, 0);
        Assert.Null(Physics.FirstInSphere(Vector3.Zero, 0.4f, Layers.Actor));
        Assert.Same(actor, Physics.FirstInSphere(new(5, 0, 0), 0.4f, Layers.Actor));

        actor.enabled = false;
        Assert.False(Physics.CheckSphere(new(5, 0, 0), 0.4f, Layers.Actor));
    }

    static BoxCollider Box(float x, Layers layer) => new SceneObject("Box") { position = new(x, 0, 0) }.Add(new BoxCollider { layer = layer });
}
