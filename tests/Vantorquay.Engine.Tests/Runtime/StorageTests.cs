namespace Vantorquay.Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void A_write_that_fails_is_logged_and_keeps_the_old_file()
    {
        using var box = new Sandbox();
        var storage = box.world.storage;
        storage.Write("save", "old");
        Directory.CreateDirectory(storage.PathOf("save.tmp"));

        Assert.False(storage.Write("save", "new"));

        Assert.Equal("old", storage.Read("save"));
        Assert.Contains("Could not write save", Assert.Single(box.log).line);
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
