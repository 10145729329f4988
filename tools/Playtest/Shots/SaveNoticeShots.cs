namespace Vantorquay.Playtest;

/// <summary>
/// The words on the save where the player reads them: a damaged save told on the main menu, and a folder that takes no
/// writes, told on the main menu and again on the map when the run's first save fails.
/// </summary>
public sealed class SaveNoticeShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        var storage = game.world.storage;
        SampleRun.Save(game);
        storage.Write(SaveManager.FileName, storage.Read(SaveManager.FileName)!.Replace("\"masterVolume\":0.5", "\"masterVolume\":NaN"));
        game.Restart();
        game.StepSeconds(1);
        save("notice-damaged-save");

        File.Delete(SaveManager.instance!.dataPath);
        Directory.CreateDirectory(SaveManager.instance.dataPath);
        game.Restart();
        game.StepSeconds(1);
        save("notice-unwritable-menu");
        SampleRun.Save(game);
        game.StepSeconds(1);
        save("notice-unwritable-map");

        // The failed writes are what this walk shows, not faults of play.
        game.errors.Clear();
    }
}
