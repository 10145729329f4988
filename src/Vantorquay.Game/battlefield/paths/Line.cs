/*
 * Tells whether a point has passed a boundary and how far it lies from it. The constructor derives
 * the slopes and records the side that the approach starts on, with which HasCrossedLine compares
 * later points.
 */
namespace Vantorquay.Game.Battlefield.Paths;

/// <summary>A straight line on the ground, square to the direction that it is approached from.</summary>
public readonly struct Line
{
    private const float verticalLineGradient = 1e5f;

    public readonly float gradient;
    public readonly float gradientPerpendicular;
    private readonly float y_intercept;
    private readonly Vector2 pointOnLine;
    private readonly bool approachSide;

    public Line(Vector2 pointOnLine, Vector2 pointPerpendicular)
    {
        var approach = pointOnLine - pointPerpendicular;
        // A vertical approach would divide by zero, so a steep finite slope stands in.
        gradientPerpendicular = approach.X == 0 ? verticalLineGradient : approach.Y / approach.X;
        gradient = gradientPerpendicular == 0 ? verticalLineGradient : -1 / gradientPerpendicular;
        y_intercept = pointOnLine.Y - gradient * pointOnLine.X;
        this.pointOnLine = pointOnLine;
        // Comes last, because GetSide reads gradient and pointOnLine.
        approachSide = GetSide(pointPerpendicular);
    }

    public bool HasCrossedLine(Vector2 point) => GetSide(point) != approachSide;

    public float DistanceFromPoint(Vector2 point)
    {
        // Where the line meets the perpendicular through the point. A line through (2, 2)
        // approached from (0, 0) has slope -1 and intercept 4, so for (0, 0) footX is -4 / -2 = 2.
        var footX = (point.Y - gradientPerpendicular * point.X - y_intercept) / (gradient - gradientPerpendicular);
        return Vector2.Distance(point, new Vector2(footX, gradient * footX + y_intercept));
    }

    private bool GetSide(Vector2 point) => (point.X - pointOnLine.X) * gradient > point.Y - pointOnLine.Y;
}
