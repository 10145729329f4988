/*
 * Exercises a storage folder on the real disk: whole-file writes, the claim that keeps a second
 * holder out, and the handling of damaged preferences. Each test gets its own temporary folder
 * from a sandbox, and further Storage objects over the same folder act as rival users of it.
 * Obstacles are put in place first, so that the storage meets them when it writes, claims or
 * reads.
 */
namespace Vantorquay.Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void A_write_that_fails_is_logged_and_takes_its_temporary_file_away()
    {
        using var box = new Sandbox();
        var storage = box.world.storage;
        // A folder standing at the target path makes the write fail.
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
        // The texts differ in letter and length, so a mixed or cut-off file would equal neither.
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
        // Stands for a write that was cut short earlier; taking the claim is what clears it away.
        File.WriteAllText(storage.PathOf("save.0123.tmp"), "cut short");

        var claim = storage.Claim();
        Assert.NotNull(claim);
        Assert.Null(new Storage(box.folder).Claim());
        Assert.False(File.Exists(storage.PathOf("save.0123.tmp")));

        claim.Dispose();
        using var next = new Storage(box.folder).Claim();
        Assert.NotNull(next);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a folder with a file in it")]
    [InlineData("a link to nowhere")]
    public void A_lock_that_cannot_be_opened_hands_the_guard_on_and_leaves_what_stands_there(string shape)
    {
        using var box = new Sandbox();
        var lockPath = box.world.storage.PathOf("Vantorquay.lock");
        // The link's target lies in a folder that doesn't exist, so opening the link can't create
        // the file.
        if (shape == "a link to nowhere")
            File.CreateSymbolicLink(lockPath, Path.Combine(box.folder, "gone", "lock"));
        else
            Directory.CreateDirectory(lockPath);
        if (shape == "a folder with a file in it")
            File.WriteAllText(Path.Combine(lockPath, "kept"), "kept");

        using var claim = box.world.storage.Claim();

        Assert.NotNull(claim);
        // The claim must still shut out a second holder, although the lock file is unusable.
        Assert.Null(new Storage(box.folder).Claim());
        Assert.Contains(box.log, entry => entry.level == LogLevel.Warning && entry.line.Contains("cannot be opened"));
        if (shape == "a folder with a file in it")
            Assert.Equal("kept", File.ReadAllText(Path.Combine(lockPath, "kept")));
    }

    [Fact]
    public void A_folder_that_takes_no_writes_is_played_in_unclaimed()
    {
        using var box = new Sandbox();
        var blocked = Path.Combine(box.folder, "blocked");
        // A plain file where the folder should be means nothing can be written beneath it.
        File.WriteAllText(blocked, "");
        var storage = new Storage(blocked);

        Assert.False(storage.CanWrite());
        using var claim = storage.Claim();
        Assert.NotNull(claim);
    }

    [Fact]
    public void Damaged_preferences_give_the_defaults_and_never_replace_an_earlier_damaged_file()
    {
        using var box = new Sandbox();
        var storage = box.world.storage;
        storage.Write("Preferences.json.damaged-1", "earlier");
        // The JSON breaks off before its value. Its copy must take number 2, as number 1 is in
        // use.
        storage.Write("Preferences.json", "{ \"volume\": ");

        Assert.Equal(7, Preferences.GetInt("volume", 7));

        Assert.Equal("earlier", storage.Read("Preferences.json.damaged-1"));
        Assert.Equal("{ \"volume\": ", storage.Read("Preferences.json.damaged-2"));
    }
}
