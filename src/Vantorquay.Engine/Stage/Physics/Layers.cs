namespace Vantorquay.Engine.Stage;

/// <summary>What a collider is; a query names the layers that it wants to meet.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Ground = 1,
    Obstacle = 2,
    LowObstacle = 4,
    Boundary = 8,
    Actor = 16,
}
