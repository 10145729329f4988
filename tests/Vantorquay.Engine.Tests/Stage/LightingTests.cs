namespace Vantorquay.Engine.Tests;

public sealed class LightingTests
{
    static readonly Sprite blank = new(new Texture(1, 1));

    // The sprite's lit point is at x = 3.2, just past the edge of the first block of the stage, which ends at 3.
    [Theory]
    [InlineData(2.8f, 180)]
    [InlineData(3.6f, 180)]
    [InlineData(1.5f, 0)]
    public void A_lit_sprite_takes_every_light_in_reach_whichever_block_it_burns_in(float lightX, int red)
    {
        using var sandbox = Dark();
        new SceneObject("Lamp") { position = new(lightX, 0, 0.5f) }.Add(new Light { range = 1 });
        new SceneObject("Figure") { position = new(3.2f, 0, 0) }
            .Add(new SpriteRenderer { sprite = blank, facing = Facing.Ground, pivot = Vector2.Zero, lit = true });

        Assert.Equal(red, (int)(Drawn(sandbox)[0].color & 0xff));
    }

    [Fact]
    public void A_fixed_stage_fades_into_fog_that_thickens_after_it_was_first_painted()
    {
        using var sandbox = Dark();
        Lighting.current.ambient = Color.white;
        var floor = new SceneObject("Floor").Add(new MeshRenderer());
        floor.faces.Add(new Face(blank, Vector3.Zero, Vector3.UnitX, Vector3.UnitZ));

        var clear = Drawn(sandbox)[2].color & 0xff;
        Lighting.current.fogDensity = 0.5f;
        var foggy = Drawn(sandbox)[2].color & 0xff;

        // The far corner lies at a distance of the square root of 2, where the fog lets through e^-0.5 of the light.
        Assert.Equal((255u, 155u), (clear, foggy));
    }

    static Sandbox Dark()
    {
        var sandbox = new Sandbox();
        var mount = new SceneObject("Camera") { rotation = Maths.Euler(50, 0, 0) };
        mount.position = mount.forward * -20;
        mount.Add(new Camera());
        (Lighting.current.ambient, Lighting.current.fogColor, Lighting.current.fogDensity) = (Color.black, Color.black, 0);
        return sandbox;
    }

    static Vertex[] Drawn(Sandbox sandbox)
    {
        var list = new DrawList();
        sandbox.world.Draw(list);
        return list.vertices.ToArray();
    }
}
