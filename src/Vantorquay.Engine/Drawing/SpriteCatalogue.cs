namespace Vantorquay.Engine.Drawing;

/// <summary>Every baked sprite by name.</summary>
public sealed class SpriteCatalogue
{
    readonly Dictionary<string, Sprite> sprites = [];

    public IEnumerable<Sprite> all => sprites.Values;

    public static SpriteCatalogue Load(string bakedFolder) => new();

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
