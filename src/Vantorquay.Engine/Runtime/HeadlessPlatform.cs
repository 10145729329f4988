/*
 * Stores display, address and quit requests in properties for a caller to read back, while cursor
 * and screenshot calls do nothing.
 */
namespace Vantorquay.Engine;

/// <summary>The platform of a game that runs with no window. It only remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string systemLanguage { get; set; } = "English";
    public bool isTouch { get; set; }
    public IReadOnlyList<Int2> resolutions { get; } = [new(1280, 720), new(1920, 1080)];
    public Int2 resolution { get; private set; } = new(1280, 720);
    public ScreenMode screenMode { get; private set; }
    public bool hasQuit { get; private set; }
    public string? openedAddress { get; private set; }

    /// <summary>
    /// Accepts a size that is not in resolutions; nothing is checked.
    /// </summary>
    public void SetDisplay(Int2 resolution, ScreenMode mode) => (this.resolution, screenMode) = (resolution, mode);

    public void SetCursor(Sprite? picture, Vector2 hotSpot) { }

    public void ShowCursor(bool visible) { }

    public void OpenAddress(string address) => openedAddress = address;

    public void SaveScreenshot(string path) { }

    /// <summary>
    /// Only raises a flag that stays up; whoever runs the game has to look at it and stop.
    /// </summary>
    public void Quit() => hasQuit = true;
}
