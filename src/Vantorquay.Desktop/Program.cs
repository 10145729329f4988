using Vantorquay.Desktop;
using Vantorquay.Game.Shell;

var dataFolder = Storage.UserFolder(GameWindow.Title);
using var claim = new Storage(dataFolder).Claim();
if (claim is null)
{
    // Two copies on one folder would each write their own progress over the other's.
    Console.Error.WriteLine($"Error: {GameWindow.Title} is already running with its data in {dataFolder}, so this copy closes.");
    return 2;
}

try
{
    using var window = new GameWindow(typeof(Startup).Assembly, dataFolder, Startup.Begin);
    window.Run();
    return 0;
}
catch (Exception error) when (error is NoDisplayException or Gpu.NoSuitableGraphicsDeviceException)
{
    Console.Error.WriteLine($"{GameWindow.Title} cannot open its window: {error.Message}");
    return 1;
}
catch (DamagedContentException)
{
    // Each finding is in the log already, with its file and line; the save has not been touched.
    Console.Error.WriteLine($"Error: {GameWindow.Title} does not start, as some of its files are damaged or missing (listed above). Install the game again; your save is kept as it is.");
    return 3;
}
