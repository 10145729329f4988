/*
 * Damages one file in a copy of the shipped content, launches the game on it, and checks that the
 * start is refused with a finding that points to the fault and that the save folder is left as it
 * was.
 */
namespace Vantorquay.Game.Tests;

public sealed class InstallCheckTests
{
    private static readonly string shipped = Path.Combine(AppContext.BaseDirectory, "content");

    [Theory]
    [InlineData("heroes/archer.yaml", "deleted", "heroes/archer.yaml: this file is missing")]
    [InlineData("shell/input.yaml", "emptied", "shell/input.yaml: no action is called 'Confirm Click'")]
    [InlineData("statuses/list.yaml", "deleted", "no StatusDefinitionList is given")]
    [InlineData("text/English.txt", "deleted", "text/English.txt: this file is missing")]
    [InlineData("text/English.txt", "emptied", "text/English.txt: this file holds no texts")]
    [InlineData("shell/services.yaml", "a number cut by bytes that are no UTF-8", "shell/services.yaml:8: this is not YAML")]
    public void A_damaged_install_stops_the_start_with_the_file_that_is_wrong_and_never_reads_the_save(string file, string damage, string finding)
    {
        using var install = new TemporaryFolder();
        var content = Path.Combine(install.path, "content");
        // Works on a full copy, so the shipped content stays whole for the other tests.
        foreach (var name in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(shipped, name));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(name, copy);
        }
        var damaged = Path.Combine(content, file);
        switch (damage)
        {
            case "deleted": File.Delete(damaged); break;
            case "emptied": File.WriteAllText(damaged, ""); break;
            default:
                var text = File.ReadAllBytes(damaged);
                // The search matches 0.5 right before a line feed, and adding 3 lands just behind
                // the digits. The bytes 0xFF and 0xFE go in there, and neither can occur in UTF-8.
                var number = text.AsSpan().IndexOf("0.5\n"u8) + 3;
                File.WriteAllBytes(damaged, [.. text[..number], 0xFF, 0xFE, .. text[number..]]);
                break;
        }
        var library = new ContentLibrary(content, Path.Combine(AppContext.BaseDirectory, "baked"), typeof(Startup).Assembly);
        using var home = new TemporaryFolder();
        // A plain marker text stands in the save's place, so any rewriting would show.
        File.WriteAllText(Path.Combine(home.path, SaveManager.FileName), "the save as it was");
        using var game = new GameDriver(new World(library, new HeadlessPlatform(), home.path, seed: 1));

        var refusal = Assert.Throws<DamagedContentException>(() => game.Launch());

        Assert.Contains(refusal.findings, line => line.StartsWith(finding) || line.Contains(finding));
        Assert.Contains(game.errors, line => line.Contains(finding));
        // Comparing the whole folder also catches a backup or a second file written beside the
        // save.
        Assert.Equal(["the save as it was"], Directory.GetFiles(home.path).Select(File.ReadAllText));
    }
}
