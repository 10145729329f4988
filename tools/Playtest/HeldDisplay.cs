using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// Keeps one client connected to the X display while a verb starts real games on it. A virtual X server starts itself
/// over whenever its last client leaves, and a game that connects in that moment is refused and says that no display
/// was found; between two starts, or between two xdotool calls before a window opens, the game's would be that client.
/// </summary>
public sealed class HeldDisplay : IDisposable
{
    private const int Tries = 10;
    private static readonly TimeSpan settle = TimeSpan.FromMilliseconds(300);

    private readonly Process holder;

    public HeldDisplay()
    {
        // xdotool connects before it runs its command, and a sleep of a day holds the connection for the whole verb.
        for (var tries = 0; tries < Tries; tries++)
        {
            holder = Process.Start(new ProcessStartInfo("xdotool", ["sleep", "86400"]) { RedirectStandardError = true })!;
            if (!holder.WaitForExit(settle))
                return;
            holder.Dispose();
        }
        throw new PlaytestException("no X display could be held open: is DISPLAY set?");
    }

    public void Dispose()
    {
        holder.Kill();
        holder.WaitForExit();
        holder.Dispose();
    }
}
