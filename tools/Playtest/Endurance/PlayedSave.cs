namespace Vantorquay.Playtest;

/// <summary>A save file as a bot's play left it, on the map or in the middle of a fight.</summary>
public static class PlayedSave
{
    private const float FewestSeconds = 60, MostSeconds = 900;

    public static byte[] Make(int seed, bool inFight)
    {
        using var game = GameDriver.AtMainMenu(seed);
        var bot = new Bot(game, new BotStyle(), seed);
        var (seconds, playFor) = (0f, bot.dice.Range(FewestSeconds, MostSeconds));
        game.stepped += () => seconds += game.frameSeconds;
        var file = game.world.storage.PathOf(SaveManager.FileName);
        bot.PlayUntil(() => seconds > playFor && Holds(File.ReadAllText(file), inFight));
        return File.ReadAllBytes(file);
    }

    private static bool Holds(string text, bool inFight) =>
        SaveCodec.Read<GlobalSaveJson>(text).gameplayData is { valid: true } run && run.HasEncounterData() == inFight;
}
