using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// A small file system of its own in a temporary folder, which can be made read-only and writable again. Mounting one
/// needs the right to (root on Linux); <see cref="Mount"/> says why when it is refused, so that a verb can say it skipped.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TemporaryFolder mount = new();
    private bool isMounted;

    public string path => mount.path;

    /// <returns>Why the disk could not be mounted, or none.</returns>
    public string? Mount(string size)
    {
        var refusal = Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", path);
        isMounted = refusal is null;
        return refusal;
    }

    public void MakeReadOnly() => Require(Run("mount", "-o", "remount,ro", path));

    public void MakeWritable() => Require(Run("mount", "-o", "remount,rw", path));

    public void Dispose()
    {
        if (isMounted)
        {
            Run("mount", "-o", "remount,rw", path);
            Run("umount", path);
        }
        mount.Dispose();
    }

    private static void Require(string? refusal)
    {
        if (refusal is not null)
            throw new PlaytestException(refusal);
    }

    private static string? Run(string tool, params string[] words)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(tool, words) { RedirectStandardError = true })!;
            var said = process.StandardError.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{tool} said: {said}";
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return $"{tool} cannot be run: {error.Message}";
        }
    }
}
