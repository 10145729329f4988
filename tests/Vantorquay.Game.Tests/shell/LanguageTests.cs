/*
 * Checks how a text table is parsed and how the game settles on a language. The language test
 * launches a whole game on a headless platform that reports a chosen system language, over a
 * temporary copy of the shipped content with French added. It reads the settings list, picks
 * another entry and waits for the main menu to return in that language.
 */
namespace Vantorquay.Game.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// Text after a second separator is dropped, and a leading # does not make a line a comment.
    /// Spaces stay but the line end goes, a line without a separator yields nothing, and a repeated
    /// key keeps its last text.
    /// </summary>
    [Theory]
    [InlineData("KEY@one@two", "KEY", "one")]
    [InlineData("KEY@  spaced \r\n", "KEY", "  spaced ")]
    [InlineData("KEY@old\n\n# Notes\nno separator\nKEY@new", "KEY", "new")]
    [InlineData("# Notes @ the end", "# Notes ", " the end")]
    public void A_table_holds_the_text_between_the_separators(string resource, string key, string text) =>
        Assert.Equal([new(key, text)], LocManager.ReadTable(resource));

    [Theory]
    [InlineData("French", "English", "New run")]
    [InlineData("German", "French", "Nouvelle partie")]
    public void The_list_shows_the_loaded_language_and_a_choice_beats_the_system(string system, string choice, string newRun)
    {
        using var folder = new TemporaryFolder();
        var platform = new HeadlessPlatform { systemLanguage = system };
        using var game = new GameDriver(new World(ContentWithFrench(folder.path), platform, folder.path, seed: 1)).Launch();
        string Listed()
        {
            game.Click("OpenSettings");
            game.Click("VQK_ST_LANGUAGE");
            return ((Dropdown)game.Find("VQK_ST_LANGUAGE")!).label!.text;
        }

        // German is not among the supported languages, so that case must fall back to English.
        Assert.Equal(system == "French" ? "French" : "English", Listed());
        game.Click(choice);
        game.WaitForScene(eScenes.eMainMenu);

        Assert.NotNull(game.FindText(newRun));
        Assert.Equal(choice, Listed());
    }

    private static ContentLibrary ContentWithFrench(string folder)
    {
        var shipped = GameDriver.content;
        foreach (var file in Directory.EnumerateFiles(shipped.folder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(shipped.folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllText(copy, File.ReadAllText(file).Replace("supportedLanguages: [English]", "supportedLanguages: [English, French]"));
        }
        File.WriteAllText(Path.Combine(folder, "text", "French.txt"), "VQK_MENU_NEW_RUN@Nouvelle partie");
        return new ContentLibrary(folder, shipped.bakedFolder, typeof(Startup).Assembly);
    }
}
