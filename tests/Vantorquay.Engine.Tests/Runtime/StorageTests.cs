namespace Vantorquay.Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void A_write_that_fails_is_logged_and_takes_its_temporary_file_away()
    {
        using var box = new Sandbox();
        var storage = box.world.storage;
        Directory.CreateDirectory(storage.PathOf("save"));

        Assert.False(storage.Write("save", "new"));

        Assert.Contains("Could not write save", Assert.Single(box.log).line);
        Assert.Empty(Directory.GetFiles(box.folder, "*" + Storage.TemporaryEnding));
    }

    [Fact]
    public void Two_writers_on_one_folder_never_tear_or_lose_a_write()
    {
        using var box = new Sandbox();
        var (first, second) = (new Storage(box.folder), new Storage(box.folder));
        string[] texts = [new('a', 20000), new('b', 30000)];

        var written = Enumerable.Range(0, 200).AsParallel().WithDegreeOfParallelism(4)
            .Select(i => (i % 2 == 0 ? first : second).Write("save", texts[i % 2])).ToList();

        Assert.All(written, Assert.True);
        Assert.Contains(first.Read("save"), texts);
    }

    [Fact]
    public void A_folder_is_claimed_by_one_holder_at_a_time_and_freed_with_it()
    {
        using var box = new Sandbox();
        var storage = box.world.storage;
        File.WriteAllText(storage.PathOf("save.0123.tmp"), "cut short");

        var claim = storage.Claim();
        Assert.NotNull(claim);
        Assert.Null(new Storage(box.folder).Claim());
        Assert.False(File.Exists(storage.PathOf("save.0123.tmp")));

        claim.Dispose();
        using var next = new Storage(box.folder).Claim();
        Assert.NotNull(next);
    }

    [Fact]
    public void Damaged_preferences_give_the_defaults_and_never_replace_an_earlier_damaged_file()
    {
        using var box = new Sandbox();
        var storage = box.world.storage;
        storage.Write("Preferences.json.damaged-1", "earlier");
        storage.Write("Preferences.json", "{ \"volume\": ");

        Assert.Equal(7, Preferences.GetInt("volume", 7));

        Assert.Equal("earlier", storage.Read("Preferences.json.damaged-1"));
        Assert.Equal("{ \"volume\": ", storage.Read("Preferences.json.damaged-2"));
    }
}
