namespace Vantorquay.Desktop;

/// <summary>The window's size and mode, kept between starts in a file that can be read before the game has loaded.</summary>
public readonly record struct DisplayChoice(Int2 size, ScreenMode mode)
{
    const string FileName = "Window.txt";

    public static readonly DisplayChoice usual = new(new Int2(1280, 720), ScreenMode.Windowed);
    public static readonly Int2 smallest = new(640, 360);

    /// <summary>The window of the last start; none on a first start, or when the file is damaged.</summary>
    public static DisplayChoice? Read(Storage storage)
    {
        try
        {
            return storage.Exists(FileName) && File.ReadAllText(storage.PathOf(FileName)).Split() is [var x, var y, var name, ..]
                && int.TryParse(x, out var width) && width >= smallest.x && int.TryParse(y, out var height) && height >= smallest.y
                && Enum.TryParse(name, out ScreenMode mode) && Enum.IsDefined(mode)
                ? new DisplayChoice(new Int2(width, height), mode)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(Storage storage) => storage.Write(FileName, $"{size.x} {size.y} {mode}\n");
}
