using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// Plays on a data folder that stops taking writes: a folder made read-only, and a small file system filled to the brim.
/// The game must never say that it saved when it did not, must tell the player once where its notice stands, must keep
/// the last save whole, and must save again once the disk takes writes. Each folder is a small file system of its own,
/// which needs the right to mount one (root on Linux); without it the verb says plainly that it skipped, and why.
/// </summary>
public sealed class DisksVerb : IVerb
{
    private const string Size = "512k";

    public string usage => "disks";

    public void Run(Arguments arguments, Report report)
    {
        foreach (var (name, stop, resume) in new (string, Action<string>, Action<string>)[]
        {
            ("readOnlyFolder", folder => Mount("-o", "remount,ro", folder), folder => Mount("-o", "remount,rw", folder)),
            ("fullDisk", Fill, folder => File.Delete(Path.Combine(folder, "filler"))),
        })
        {
            using var mount = new TemporaryFolder();
            if (Mount("-t", "tmpfs", "-o", $"size={Size}", "tmpfs", mount.path) is { } refusal)
            {
                report.Set(name, $"skipped: a small file system cannot be mounted here ({refusal})");
                continue;
            }
            try
            {
                report.Attempt(name, () =>
                {
                    Trial(mount.path, stop, resume);
                    report.Set(name, "held");
                });
            }
            finally
            {
                Mount("-o", "remount,rw", mount.path);
                Unmount(mount.path);
            }
        }
    }

    private static void Trial(string folder, Action<string> stop, Action<string> resume)
    {
        using var game = new GameDriver(new World(GameDriver.content, new HeadlessPlatform(), folder, seed: 1)).Launch();
        var (saved, failed) = (0, 0);
        SampleRun.Save(game);
        var saves = SaveManager.instance;
        saves.onRunSaved += () => saved++;
        saves.onWriteFailed += () => failed++;
        var before = File.ReadAllText(saves.dataPath);
        var failure = LocManager.Format("VQK_SAVE_FAILED", saves.dataPath);

        stop(folder);
        saves.SaveGameplayData_FromMap();
        saves.SaveGameplayData_FromMap();
        game.Step();
        if ((saved, failed) != (0, 1))
            throw new PlaytestException($"with the disk stopped, {saved} saves were announced and {failed} failures told");
        if (!game.visibleTexts.Contains(failure) || game.FindText("VQK_GAME_SAVED") is not null)
            throw new PlaytestException("the notice did not tell of the failure, or said that the game was saved");
        if (File.ReadAllText(saves.dataPath) != before)
            throw new PlaytestException("the last save did not stay as it was");
        if (Directory.GetFiles(folder, "*" + Storage.TemporaryEnding).Length > 0)
            throw new PlaytestException("a failed write left its temporary file behind");

        resume(folder);
        saves.SaveGameplayData_FromMap();
        game.Step();
        if ((saved, failed) != (1, 1) || game.FindText("VQK_GAME_SAVED") is null)
            throw new PlaytestException("the first save after the disk came back was not announced as saved");
        SaveCodec.Read<GlobalSaveJson>(File.ReadAllText(saves.dataPath));
    }

    // Fills the disk to its last byte, so that no new file can take any space.
    private static void Fill(string folder)
    {
        using var filler = new FileStream(Path.Combine(folder, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
        try
        {
            while (true)
                filler.Write(block, 0, 1);
        }
        catch (IOException)
        {
            // Full to the byte.
        }
    }

    /// <returns>Why the mount failed, or none.</returns>
    private static string? Mount(params string[] words) => Run("mount", words);

    private static void Unmount(string folder) => Run("umount", folder);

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
