namespace Vantorquay.Engine.Drawing;

/// <summary>The baked measurements of one cut of the typeface, in ems.</summary>
public sealed class FontMetrics
{
    static readonly FontMetrics[] cuts = [.. Enum.GetValues<FontWeight>().Select(weight => new FontMetrics(weight))];

    readonly Dictionary<char, float> advances = [];
    readonly Dictionary<int, float> kerning = [];

    FontMetrics(FontWeight weight)
    {
        typefacePath = Path.Combine(AppContext.BaseDirectory, "baked", "fonts", $"{weight}.ttf");
        using var file = new BinaryReader(File.OpenRead(Path.ChangeExtension(typefacePath, ".metrics")));
        capHeight = file.ReadSingle();
        for (var left = file.ReadInt32(); left > 0; left--)
            advances[(char)file.ReadUInt16()] = file.ReadSingle();
        for (var left = file.ReadInt32(); left > 0; left--)
            kerning[file.ReadInt32()] = file.ReadSingle();
    }

    public string typefacePath { get; }
    public float capHeight { get; }

    public static FontMetrics Of(FontWeight weight) => cuts[(int)weight];

    public bool Has(char character) => advances.ContainsKey(character);

    public float Advance(char character) => advances.GetValueOrDefault(character);

    public float Kerning(char first, char second) => kerning.GetValueOrDefault(first << 16 | second);
}
