namespace Vantorquay.Engine;

/// <summary>A pair of whole numbers: a grid cell or a size in pixels.</summary>
public record struct Int2(int x, int y);
