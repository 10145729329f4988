namespace Vantorquay.Engine.Stage;

/// <summary>A dashed line through points of the world, whose dashes march towards its end.</summary>
public sealed class LineRenderer : Renderer
{
    public Sprite? dash;
    public Gradient colors = new(Color.white);
    public float width = 0.1f;

    /// <summary>From the start of one dash to the start of the next, in world units.</summary>
    public float spacing = 0.2f;

    public float marchSpeed;

    public List<Vector3> points { get; } = [];

    internal override void Draw(StageFrame frame)
    {
        if (dash is null)
            return;
        var total = 0f;
        for (var i = 1; i < points.Count; i++)
            total += Vector3.Distance(points[i - 1], points[i]);

        var (nextDash, passed) = (Clock.time * marchSpeed % spacing, 0f);
        for (var i = 1; i < points.Count; i++)
        {
            var heading = Maths.Direction(points[i] - points[i - 1]);
            var side = frame.Sideways(heading) * width;
            var run = Vector3.Cross(side, frame.forward) * dash.size.X / dash.size.Y;
            var end = passed + Vector3.Distance(points[i - 1], points[i]);
            for (; nextDash < end; nextDash += spacing)
            {
                var middle = points[i - 1] + heading * (nextDash - passed);
                frame.Picture(dash, middle - (run + side) / 2, run, side, colors.Evaluate(nextDash / total).Pack());
            }
            passed = end;
        }
    }
}
