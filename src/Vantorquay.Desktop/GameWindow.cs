using System.Reflection;

namespace Vantorquay.Desktop;

/// <summary>Runs a world in a window: input events go in, and its picture and its sound come out.</summary>
public sealed class GameWindow : BareWindow
{
    public const string Title = "Vantorquay";

    readonly DesktopPlatform platform;
    readonly DeviceEvents devices;
    readonly FramePacer pacer = new();
    readonly SoundOutput sound = new();
    readonly GlyphAtlas glyphs = new();
    readonly DrawList drawList;
    readonly Task<ContentLibrary> content;
    readonly Task<World> starting;
    FrameRenderer renderer = null!;

    /// <param name="game">Holds the classes that the content names.</param>
    /// <param name="begin">Sets the game going in the new, current world.</param>
    public GameWindow(Assembly game, string dataFolder, Action begin)
        : this(Task.Run(() => ContentLibrary.LoadShipped(game)), dataFolder, begin) { }

    GameWindow(Task<ContentLibrary> content, string dataFolder, Action begin)
    {
        this.content = content;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        drawList = new DrawList { glyphs = glyphs };
        platform = new DesktopPlatform(this, graphics, DisplayChoice.Read(new Storage(dataFolder)));
        devices = new DeviceEvents(Window);
        // Opening the graphics device takes about as long as preparing the first frame, so the two happen side by side.
        starting = Task.Run(async () => StartWorld(await content, dataFolder, begin));
    }

    public World world => starting.GetAwaiter().GetResult();

    protected override void LoadContent()
    {
        renderer = new FrameRenderer(GraphicsDevice);
        renderer.Warm();
        sound.Open();
        Sdl.SetMinimumSize(Window.Handle, DisplayChoice.smallest);
        // The pictures are known well before the world is made, and the wait for it is spent here.
        WindowIcon.Set(Window.Handle, content.GetAwaiter().GetResult().sprites);
        world.MakeCurrent();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var steps = pacer.StepsDue(gameTime.ElapsedGameTime.TotalSeconds);
        if (steps == 0)
        {
            SuppressDraw();
            Thread.Sleep(1);
            return;
        }
        world.screenSize = new Vector2(renderer.screenSize.x, renderer.screenSize.y);
        devices.PostTo(world.input);
        for (; steps > 0; steps--)
            world.Step();
        sound.Follow(AudioMixer.current);
        platform.GrantRequests();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        glyphs.BeginFrame();
        world.Draw(drawList);
        if (platform.TakeScreenshotRequest() is { } path)
            renderer.SavePng(drawList, path);
        renderer.DrawToScreen(drawList);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        devices.LoseFocus();
        base.OnDeactivated(sender, args);
    }

    protected override void EndRun()
    {
        world.NotifyQuit();
        platform.display.Write(world.storage);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            devices.Dispose();
            sound.Dispose();
        }
        base.Dispose(disposing);
    }

    World StartWorld(ContentLibrary content, string dataFolder, Action begin)
    {
        using var started = new World(content, platform, dataFolder, Random.Shared.Next());
        started.screenSize = new Vector2(platform.resolution.x, platform.resolution.y);
        started.log.written += (level, message) =>
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {message}");
        begin();
        started.Step();
        started.Draw(drawList);
        return started;
    }
}
