namespace Vantorquay.Desktop;

/// <summary>The game's picture in the title bar and the task bar.</summary>
static class WindowIcon
{
    const int Side = 128;

    public static void Set(nint window, SpriteCatalogue sprites)
    {
        if (sprites.Find("window/icon") is not { } icon)
            return;
        using var bitmap = PageFile.CutOut(icon, Side);
        Sdl.SetIcon(window, bitmap.GetPixels(), Side);
    }
}
