namespace Vantorquay.Engine;

/// <summary>How grave a log line is. A fault is an exception that escaped from game code.</summary>
public enum LogLevel { Info, Warning, Error, Fault }

/// <summary>The debug log. The host decides where its lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    internal static void Fault(Exception exception) => Write(LogLevel.Fault, exception.ToString());

    // Before any world runs, as while the data folder is claimed, the console is the only place a line can go.
    static void Write(LogLevel level, string message)
    {
        if (World.currentOrNone is { } world)
            world.log.written?.Invoke(level, message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
