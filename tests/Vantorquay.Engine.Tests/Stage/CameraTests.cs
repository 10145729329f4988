/*
 * Checks that drawing, world-to-screen conversion and pointer rays agree on one projection, at two
 * window shapes.
 */
namespace Vantorquay.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(2560, 1080, 130)]
    public void The_picture_the_screen_point_and_the_pointer_ray_agree(int width, int height, float yaw)
    {
        using var sandbox = new Sandbox();
        var screen = sandbox.world.screenSize = new(width, height);
        var mount = new SceneObject("Camera") { rotation = Maths.Euler(50, yaw, 0) };
        // Sets the camera 20 units back along its own view, so it looks at the origin whatever the
        // yaw.
        mount.position = mount.forward * -20;
        var camera = mount.Add(new Camera());
        var place = new Vector3(3, 0, -2);
        // A zero pivot puts the sprite's first corner at the place itself.
        new SceneObject("Mark") { position = place }.Add(new SpriteRenderer { sprite = new(new Texture(1, 1)), pivot = Vector2.Zero });

        var list = new DrawList();
        sandbox.world.Draw(list);
        var clip = Vector4.Transform(list.vertices[0].position, list.batches[0].state.toClip);
        // Dividing by W gives -1 to 1, which becomes 0 to 1 and then pixels.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * screen;
        var ray = camera.ScreenPointToRay(drawnAt);

        Assert.InRange(Vector2.Distance(drawnAt, camera.WorldToScreenPoint(place).AsVector2()), 0, 0.1f);
        // Follows the ray to the ground, where y is 0.
        Assert.InRange(Vector3.Distance(place, ray.origin - ray.direction * ray.origin.Y / ray.direction.Y), 0, 0.01f);
    }
}
