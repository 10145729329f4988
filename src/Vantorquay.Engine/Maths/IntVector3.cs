namespace Vantorquay.Engine;

/// <summary>Three whole numbers, such as counts along the three axes.</summary>
public record struct IntVector3(int x, int y, int z);
