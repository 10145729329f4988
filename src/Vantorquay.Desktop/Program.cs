using Vantorquay.Desktop;
using Vantorquay.Game.Shell;

try
{
    using var window = new GameWindow(typeof(Startup).Assembly, Storage.UserFolder(GameWindow.Title), Startup.Begin);
    window.Run();
    return 0;
}
catch (Exception error) when (error is NoDisplayException or Gpu.NoSuitableGraphicsDeviceException)
{
    Console.Error.WriteLine($"{GameWindow.Title} cannot open its window: {error.Message}");
    return 1;
}
