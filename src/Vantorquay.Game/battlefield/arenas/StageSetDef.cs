namespace Vantorquay.Game.Battlefield;

/// <summary>What dresses an arena: its floor, walls, props and air.</summary>
public sealed class StageSetDef : Definition
{
    /// <summary>Laid like a chessboard, so that tiles can be counted.</summary>
    public Sprite[] floors = [];

    public Sprite accent;
    public Sprite? pit;
    public bool pitGlows;

    /// <summary>The light over the middle of each stretch of a glowing pit.</summary>
    public LampData? pitLight;

    public Sprite[] floorDecals = [];

    /// <summary>One large picture in the middle of the floor.</summary>
    public Sprite? emblem;

    public Color emblemColor = Color.white;
    public float emblemSize;

    /// <summary>The panel with a post, which carries the lamps.</summary>
    public Sprite postWall;

    /// <summary>The panel between posts, which carries the decals.</summary>
    public Sprite plainWall;

    public Sprite[] wallDecals = [];
    public Sprite wallLamp;
    public LampData wallLight;

    /// <summary>The wide light over the middle of the board.</summary>
    public LampData keyLight;

    public Color fogColor;
    public ParticleEffectDef air;

    /// <summary>What each sign of a map stands for, beyond floor, pits and spawn points.</summary>
    public Dictionary<char, SceneryDef> legend = [];

    public override void Check(ContentReport report) => report.Require(
        floors.Length > 0 && floorDecals.Length > 0 && wallDecals.Length > 0
            && new object?[] { accent, postWall, plainWall, wallLamp, wallLight, keyLight, air }.All(part => part is not null),
        "a set needs floors, walls, decals, lights and air");
}
