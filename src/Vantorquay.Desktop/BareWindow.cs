namespace Vantorquay.Desktop;

/// <summary>The game needs a screen and has none. SDL's reason, when it gives one, tells a display that refused from no display at all.</summary>
public sealed class NoDisplayException(string? reason)
    : Exception($"no display was found{(string.IsNullOrEmpty(reason) ? "" : $" ({reason})")}. Start it from a graphical desktop.");

/// <summary>A window with a graphics device and nothing in it.</summary>
public class BareWindow : Xna.Game
{
    public BareWindow()
    {
        // With no display SDL falls back to a driver that draws nowhere, and the game would run unseen.
        if (Sdl.videoDriver is null or "offscreen" or "dummy")
            throw new NoDisplayException(Sdl.lastError);
        NativeHeap.GiveBackLargeBlocks();
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = Gpu.DepthFormat.None,
            PreferredBackBufferWidth = DisplayChoice.usual.size.x,
            PreferredBackBufferHeight = DisplayChoice.usual.size.y,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Raised after each frame has been handed to the screen.</summary>
    public event Action? frameShown;

    protected Xna.GraphicsDeviceManager graphics { get; }

    protected override void EndDraw()
    {
        base.EndDraw();
        frameShown?.Invoke();
    }
}
