namespace Vantorquay.Game.Battlefield;

/// <summary>Something that fills a tile: a paper cut-out, or with a <see cref="top"/> a solid block.</summary>
public sealed class SceneryDef : Definition
{
    public Sprite sprite;
    public Sprite? top;
    public float height = 1.1f;

    /// <summary>Blocks the way but not the line of sight.</summary>
    public bool isHalfWall;

    public LampData? light;

    public override void Check(ContentReport report) => report.Require(sprite is not null, "scenery needs a sprite");
}

/// <summary>A light in an arena.</summary>
public sealed class LampData
{
    public Color color;
    public float range;
    public float intensity;
    public float flicker;

    /// <summary>How far up its owner it burns.</summary>
    public float height;

    /// <summary>The size of the glow round it; 0 for a light that is not itself seen.</summary>
    public float halo;
}
