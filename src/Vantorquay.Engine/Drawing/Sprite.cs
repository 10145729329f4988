namespace Vantorquay.Engine.Drawing;

/// <summary>A named piece of a texture.</summary>
/// <param name="uv">Its place in the texture, in fractions from the top left.</param>
/// <param name="size">Its size in the units it was drawn in, whatever the scale it was baked at.</param>
public sealed class Sprite(string name, Texture texture, Rect uv, Vector2 size)
{
    /// <summary>The whole of a texture.</summary>
    public Sprite(Texture texture) : this("", texture, new Rect(0, 0, 1, 1), new Vector2(texture.width, texture.height)) { }

    public string name { get; } = name;
    public Texture texture { get; } = texture;
    public Rect uv { get; } = uv;
    public Vector2 size { get; } = size;

    /// <summary>The border that keeps its size when the sprite is stretched; 0 for a plain picture.</summary>
    public float slice { get; init; }

    /// <summary>The empty units above a figure's head, in the units of <see cref="size"/>; 0 for other pictures.</summary>
    public float headroom { get; init; }

    /// <summary>A figure's silhouette, grown, in white: its paper edge.</summary>
    public Sprite? backdrop { get; set; }

    /// <summary>A figure's silhouette in white.</summary>
    public Sprite? fill { get; set; }

    /// <summary>A figure's paper edge without the figure, in white.</summary>
    public Sprite? rim { get; set; }

    public override string ToString() => name;
}
