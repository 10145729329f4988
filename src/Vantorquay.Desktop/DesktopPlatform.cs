using System.ComponentModel;
using System.Diagnostics;

namespace Vantorquay.Desktop;

/// <summary>The computer as the game sees it. Requests are noted, and granted between frames on the window's thread.</summary>
sealed class DesktopPlatform : IPlatform
{
    static readonly Int2[] commonSizes = [new(1280, 720), new(1280, 800), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    // Steps that a window manager has to grant full screen before the window is made to cover the screen itself.
    const int GrantSteps = 30;

    readonly Xna.Game game;
    readonly Xna.GraphicsDeviceManager graphics;
    readonly Cursors cursors = new();
    readonly Int2 desktopSize;
    readonly Int2[] screenModes;
    (Sprite? picture, Vector2 hotSpot) cursor;
    bool isCursorShown = true, isDisplayChanged, isQuitting, coversScreenItself;
    int stepsSinceChange;
    string? screenshotPath;

    /// <param name="remembered">The window of the last start. A first start covers the screen, as fresh settings say.</param>
    public DesktopPlatform(Xna.Game game, Xna.GraphicsDeviceManager graphics, DisplayChoice? remembered)
    {
        (this.game, this.graphics) = (game, graphics);
        var adapter = Gpu.GraphicsAdapter.DefaultAdapter;
        desktopSize = SizeOf(adapter.CurrentDisplayMode);
        screenModes = [.. adapter.SupportedDisplayModes.Select(SizeOf)];
        resolutions =
        [
            .. screenModes.Concat(commonSizes).Where(size => FitsDesktop(size) && size.y >= DisplayChoice.usual.size.y)
                .Append(desktopSize).Distinct().OrderBy(size => (size.x, size.y)),
        ];
        var last = remembered ?? new DisplayChoice(desktopSize, ScreenMode.Fullscreen);
        display = FitsDesktop(last.size) ? last : last with { size = desktopSize };
        Prefer(display);
        game.Window.ClientSizeChanged += (_, _) => FollowResize();
    }

    public string systemLanguage { get; } = LanguageNames.Of(Sdl.preferredLanguage);
    public bool isTouch => false;
    public IReadOnlyList<Int2> resolutions { get; }
    /// <summary>The size that the screen shows: a window's own, or the whole screen's unless full screen switched the monitor.</summary>
    public Int2 resolution => ShownSize(display);
    public ScreenMode screenMode => display.mode;
    public DisplayChoice display { get; private set; }

    public void SetDisplay(Int2 resolution, ScreenMode mode) => (display, isDisplayChanged) = (new(resolution, mode), true);

    public void SetCursor(Sprite? picture, Vector2 hotSpot) => cursor = (picture, hotSpot);

    public void ShowCursor(bool visible) => isCursorShown = visible;

    public void SaveScreenshot(string path) => screenshotPath = path;

    public void Quit() => isQuitting = true;

    public void OpenAddress(string address)
    {
        // The shell would run a program or open a file just as readily.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Error($"'{address}' is not a web address");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Error($"Could not open {address}: {error.Message}");
        }
    }

    public string? TakeScreenshotRequest() => Interlocked.Exchange(ref screenshotPath, null);

    public void GrantRequests()
    {
        if (isDisplayChanged)
        {
            coversScreenItself = false;
            Prefer(display);
            graphics.ApplyChanges();
            (isDisplayChanged, stepsSinceChange) = (false, 0);
            display.Write(World.current.storage);
        }
        else
            KeepPictureInWindow();
        game.IsMouseVisible = isCursorShown;
        cursors.Show(game.GraphicsDevice, cursor.picture, cursor.hotSpot, Canvas.ScaleFor(World.current.screenSize));
        if (isQuitting)
            game.Exit();
    }

    static Int2 SizeOf(Gpu.DisplayMode mode) => new(mode.Width, mode.Height);

    bool FitsDesktop(Int2 size) => size.x <= desktopSize.x && size.y <= desktopSize.y;

    bool SwitchesMode(DisplayChoice choice) =>
        choice.mode == ScreenMode.Fullscreen && choice.size != desktopSize && screenModes.Contains(choice.size);

    Int2 ShownSize(DisplayChoice choice) => choice.mode == ScreenMode.Windowed || SwitchesMode(choice) ? choice.size : desktopSize;

    // Full screen switches the monitor only to a mode that it has; otherwise the window covers the desktop as it is.
    void Prefer(DisplayChoice choice)
    {
        var switchesMode = SwitchesMode(choice);
        var size = ShownSize(choice);
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (size.x, size.y);
        graphics.HardwareModeSwitch = switchesMode;
        graphics.IsFullScreen = choice.mode != ScreenMode.Windowed && !coversScreenItself;
        game.Window.IsBorderless = coversScreenItself;
        if (coversScreenItself)
            game.Window.Position = Xna.Point.Zero;
    }

    // With no window manager, full screen and borderless are never granted: the window stays as it was made, and would
    // show a corner of a picture drawn for the whole screen. A window without borders is then laid over the screen, and
    // should even that not take, the picture is drawn at the window's own size.
    void KeepPictureInWindow()
    {
        if (display.mode == ScreenMode.Windowed || ++stepsSinceChange < GrantSteps)
            return;
        stepsSinceChange = GrantSteps;
        var bounds = game.Window.ClientBounds;
        var window = Sdl.ShownSize(game.Window.Handle) ?? new Int2(bounds.Width, bounds.Height);
        var picture = new Int2(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
        if (window.x <= 0 || window.y <= 0 || window == picture)
            return;
        if (!coversScreenItself)
        {
            (coversScreenItself, stepsSinceChange) = (true, 0);
            Prefer(display with { size = desktopSize });
        }
        else
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (window.x, window.y);
        graphics.ApplyChanges();
    }

    void FollowResize()
    {
        if (display.mode == ScreenMode.Windowed && !isDisplayChanged)
            display = display with { size = new Int2(game.Window.ClientBounds.Width, game.Window.ClientBounds.Height) };
    }
}
