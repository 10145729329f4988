// A namespace of its own, outside the global usings, keeps this name from clashing with System.IO.Path.
namespace Vantorquay.Game.Battlefield.Paths;

/// <summary>The waypoints of a walk, with the line at which each counts as passed and the point to start slowing at.</summary>
public sealed class Path
{
    public readonly Vector3[] lookPoints;
    public readonly Line[] turnBoundaries;
    public readonly int finishLineIndex;
    public readonly int slowDownIndex;

    public Path(Vector3[] waypoints, Vector3 startPos, float turnDst, float stoppingDistance)
    {
        lookPoints = waypoints;
        turnBoundaries = new Line[waypoints.Length];
        finishLineIndex = waypoints.Length - 1;

        var previous = V3ToV2(startPos);
        for (var i = 0; i < waypoints.Length; i++)
        {
            var current = V3ToV2(waypoints[i]);
            var lead = current == previous ? Vector2.Zero : Vector2.Normalize(current - previous) * turnDst;
            var boundary = i == finishLineIndex ? current : current - lead;
            turnBoundaries[i] = new Line(boundary, previous - lead);
            previous = boundary;
        }

        var distanceFromEnd = 0f;
        for (var i = finishLineIndex; i > 0 && slowDownIndex == 0; i--)
        {
            distanceFromEnd += Vector3.Distance(waypoints[i], waypoints[i - 1]);
            if (distanceFromEnd > stoppingDistance) slowDownIndex = i;
        }
    }

    private static Vector2 V3ToV2(Vector3 position) => new(position.X, position.Z);
}
