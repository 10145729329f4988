namespace Vantorquay.Engine.Ui;

/// <summary>A rounded box: a fill that blends from top to bottom, a border, and a soft shadow or glow. Clear layers are skipped.</summary>
public sealed record BoxStyle
{
    /// <summary>Plain white, to be tinted.</summary>
    public static readonly BoxStyle plain = Solid(0);

    /// <summary>More than half the shorter side gives a pill or a disc.</summary>
    public float radius { get; init; }

    public Color top { get; init; }
    public Color bottom { get; init; }
    public Color border { get; init; }
    public float borderWidth { get; init; }

    /// <summary>A hairline just outside the border, which sets the box off from what is behind it.</summary>
    public Color rim { get; init; }

    public Color shadow { get; init; }
    public float shadowSize { get; init; }
    public float shadowDrop { get; init; }

    public static BoxStyle Solid(float radius) => new() { radius = radius, top = Color.white, bottom = Color.white };

    public static BoxStyle Outline(float radius, float width) => new() { radius = radius, border = Color.white, borderWidth = width };

    public static BoxStyle Glow(float radius, float size) => new() { radius = radius, shadow = Color.white, shadowSize = size };
}
