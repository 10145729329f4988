namespace Vantorquay.Engine.Stage;

/// <summary>How a flat picture lies in the world.</summary>
public enum Facing
{
    /// <summary>Parallel to the screen, so that the camera's pitch never squashes it.</summary>
    Camera,

    /// <summary>Flat on the floor, along the world's axes.</summary>
    Ground,

    /// <summary>Flat on the floor, with its top away from the camera.</summary>
    Viewer,
}
