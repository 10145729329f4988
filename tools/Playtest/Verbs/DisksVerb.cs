namespace Vantorquay.Playtest;

/// <summary>
/// Plays on a data folder that stops taking writes: a folder made read-only, and a small file system filled to the brim.
/// The game must never say that it saved when it did not, must tell the player once where its notice stands, must keep
/// the last save whole, and must save again once the disk takes writes. Then first starts on folders that take no writes
/// at all: the main menu must say so, and the map must tell of the run's first save. A read-only folder is a small file
/// system of its own, which needs the right to mount one (root on Linux); without it the verb says plainly that it
/// skipped, and why.
/// </summary>
public sealed class DisksVerb : IVerb
{
    private const string Size = "512k";

    public string usage => "disks";

    public void Run(Arguments arguments, Report report)
    {
        foreach (var (name, stop, resume) in new (string, Action<SmallDisk>, Action<SmallDisk>)[]
        {
            ("readOnlyFolder", disk => disk.MakeReadOnly(), disk => disk.MakeWritable()),
            ("fullDisk", disk => Fill(disk.path), disk => File.Delete(Path.Combine(disk.path, "filler"))),
        })
        {
            using var disk = new SmallDisk();
            if (disk.Mount(Size) is { } refusal)
            {
                report.Set(name, $"skipped: a small file system cannot be mounted here ({refusal})");
                continue;
            }
            report.Attempt(name, () =>
            {
                Trial(disk, stop, resume);
                report.Set(name, "held");
            });
        }
        FreshFolders(report);
    }

    /// <summary>
    /// A first start on a folder that takes no writes: the main menu must say so, and the run's first save must be told
    /// again on the map, since the failure at New run falls while the curtains close.
    /// </summary>
    private static void FreshFolders(Report report)
    {
        foreach (var (name, block) in new (string, Action<string>?)[]
        {
            ("freshReadOnlyFolder", null),
            ("freshFileForFolder", folder => File.WriteAllText(folder, "")),
            ("freshFolderForSave", folder => Directory.CreateDirectory(Path.Combine(folder, SaveManager.FileName))),
        })
        {
            using var home = new TemporaryFolder();
            using var disk = new SmallDisk();
            if (block is null && disk.Mount(Size) is { } refusal)
            {
                report.Set(name, $"skipped: a small file system cannot be mounted here ({refusal})");
                continue;
            }
            report.Attempt(name, () =>
            {
                var folder = block is null ? disk.path : Path.Combine(home.path, "Vantorquay");
                if (block is null)
                    disk.MakeReadOnly();
                else
                    block(folder);
                FreshTrial(folder);
                report.Set(name, "held");
            });
        }
    }

    private static void FreshTrial(string folder)
    {
        using var game = new GameDriver(new World(GameDriver.content, new HeadlessPlatform(), folder, seed: 1)).Launch();
        var warning = LocManager.Format("VQK_SAVE_FOLDER_UNWRITABLE", folder);
        if (!game.visibleTexts.Contains(warning))
            throw new PlaytestException("the main menu did not say that the folder takes no writes");
        SampleRun.Save(game);
        game.Step();
        if (Startup.currentScene != eScenes.eMap || !game.visibleTexts.Contains(LocManager.Format("VQK_SAVE_FAILED", SaveManager.instance.dataPath)))
            throw new PlaytestException("the run's first save failed on the map without a word");
        if (game.FindText("VQK_GAME_SAVED") is not null)
            throw new PlaytestException("a save that failed was announced as saved");
    }

    private static void Trial(SmallDisk disk, Action<SmallDisk> stop, Action<SmallDisk> resume)
    {
        var folder = disk.path;
        using var game = new GameDriver(new World(GameDriver.content, new HeadlessPlatform(), folder, seed: 1)).Launch();
        var (saved, failed) = (0, 0);
        SampleRun.Save(game);
        var saves = SaveManager.instance;
        saves.onRunSaved += () => saved++;
        saves.onWriteFailed += () => failed++;
        var before = File.ReadAllText(saves.dataPath);
        var failure = LocManager.Format("VQK_SAVE_FAILED", saves.dataPath);

        stop(disk);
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

        resume(disk);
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
}
