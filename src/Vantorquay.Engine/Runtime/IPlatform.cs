namespace Vantorquay.Engine;

/// <summary>How the window takes up the screen.</summary>
public enum ScreenMode { Windowed, Borderless, Fullscreen }

/// <summary>What the game asks of the machine it runs on, beyond drawing, input and sound.</summary>
public interface IPlatform
{
    /// <summary>The English name of the user's language, such as "French".</summary>
    string systemLanguage { get; }

    bool isTouch { get; }
    IReadOnlyList<Int2> resolutions { get; }
    Int2 resolution { get; }
    ScreenMode screenMode { get; }

    void SetDisplay(Int2 resolution, ScreenMode mode);

    /// <summary>Chooses the pointer's picture (none for the system's) and its hot spot, in fractions from the top left.</summary>
    void SetCursor(Sprite? picture, Vector2 hotSpot);

    void ShowCursor(bool visible);

    void OpenAddress(string address);

    /// <summary>Saves the next frame as a PNG.</summary>
    void SaveScreenshot(string path);

    void Quit();
}
