/*
 * Checks that a texture merges its changed rows into one span, which is handed over once and then
 * cleared.
 */
namespace Vantorquay.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void Every_row_changed_since_the_last_upload_is_sent_and_then_forgotten()
    {
        var texture = new Texture(8, 100);
        texture.Apply(40, 45);
        texture.Apply(10, 12);
        texture.Apply(41, 43);
        var versionBefore = texture.version;

        // The span runs from the lowest start to the highest end, unchanged rows in between
        // included.
        Assert.Equal((10, 45), texture.TakeChangedRows());
        Assert.Equal(versionBefore, texture.version);
        Assert.Equal(default, texture.TakeChangedRows());

        texture.Apply();
        Assert.Equal((0, 100), texture.TakeChangedRows());
    }
}
