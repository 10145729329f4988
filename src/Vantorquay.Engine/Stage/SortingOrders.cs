namespace Vantorquay.Engine.Stage;

/// <summary>The bands in which the stage is painted, back to front.</summary>
public static class SortingOrders
{
    public const int backdrop = -800;
    public const int floor = -700;
    public const int walls = -600;
    public const int decals = -500;
    public const int stains = -400;
    public const int tiles = -300;
    public const int shadows = -200;
    public const int paths = -100;

    /// <summary>From here up to <see cref="effects"/> stands whatever is ordered by its distance from the camera.</summary>
    public const int standing = 0;

    /// <summary>A marked figure's outline, drawn again over the figures that stand in front of it.</summary>
    public const int outlines = 1999;

    public const int effects = 2000;
    public const int vignette = 2500;
    public const int overlay = 3000;
}
