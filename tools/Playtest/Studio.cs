namespace Vantorquay.Playtest;

/// <summary>The game's own renderer behind a window that takes no input, drawing only the frames it is asked for.</summary>
public sealed class Studio : BareWindow
{
    private readonly GlyphAtlas glyphs = new();
    private readonly DrawList list;
    private readonly FrameRenderer renderer;

    public Studio()
    {
        graphics.SynchronizeWithVerticalRetrace = false;
        RunOneFrame();
        renderer = new FrameRenderer(GraphicsDevice);
        list = new DrawList { glyphs = glyphs };
    }

    /// <summary>Builds a frame's draw list, which is the game's share of drawing.</summary>
    public DrawList Compose(World world)
    {
        glyphs.BeginFrame();
        world.Draw(list);
        return list;
    }

    public void Save(World world, string path) => renderer.SavePng(Compose(world), path);

    public void Show(World world)
    {
        renderer.DrawToScreen(Compose(world));
        GraphicsDevice.Present();
    }
}
