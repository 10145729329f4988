namespace Vantorquay.Game.Battlefield;

/// <summary>The toy theatre, standing on a card table, in which every set is put up.</summary>
public sealed class TheatreDef : Definition, ISoleDefinition
{
    public Sprite baize;
    public Sprite rim;
    public Sprite apron;
    public Sprite curtain;
    public Sprite footlight;
    public LampData footlightGlow;

    public Sprite halo;
    public float haloStrength;
    public Sprite shadow;
    public Color shadowColor;

    /// <summary>The tint of a block's foot, the apron's hem and the top of the walls.</summary>
    public Color shade;

    /// <summary>Keeps the floor darker than the props and figures that stand on it.</summary>
    public Color floorTint;

    public Color bankTint;

    /// <summary>The share of the wall's panels, and of the free floor, that gets a decal.</summary>
    public float wallDecalShare, floorDecalShare;

    /// <summary>How far beyond the arena the camera may roam.</summary>
    public float cameraMargin;
}
