using System.Globalization;

namespace Vantorquay.Engine;

/// <summary>A colour with straight alpha, channels 0..1. Written <c>"#rrggbb"</c> or <c>"#rrggbbaa"</c> in content.</summary>
public record struct Color(float r, float g, float b, float a = 1)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour such as \"#d9a441\"");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out var bits))
            return false;
        if (text.Length == 6)
            bits = bits << 8 | 0xff;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.r, to.r, t), Maths.Lerp(from.g, to.g, t), Maths.Lerp(from.b, to.b, t), Maths.Lerp(from.a, to.a, t));

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public readonly Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>The same hue, darker below 1 and brighter above.</summary>
    public readonly Color Shade(float brightness) => new(r * brightness, g * brightness, b * brightness, a);

    /// <summary>"#RRGGBB", as rich text wants it.</summary>
    public readonly string ToHex() => $"#{ToByte(r):X2}{ToByte(g):X2}{ToByte(b):X2}";

    /// <summary>Premultiplied, red in the lowest byte. An additive colour packs with no alpha, so it covers nothing.</summary>
    public readonly uint Pack(bool additive = false)
    {
        var alpha = Maths.Clamp01(a);
        return ToByte(r * alpha) | ToByte(g * alpha) << 8 | ToByte(b * alpha) << 16 | (additive ? 0 : ToByte(alpha) << 24);
    }

    static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
