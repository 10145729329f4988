namespace Vantorquay.Game.Presentation;

// Which way round the board a place is best seen from, with no wall between it and the camera.
public sealed partial class GamePlayCamera
{
    public Layers viewBlockLayer = Layers.Obstacle;
    public float viewBlockWidth = 0.5f;
    public int viewBlockCount = 8;

    /// <summary>
    /// Looks back from <paramref name="targetArea"/> toward where the camera would hang, in <see cref="viewBlockCount"/>
    /// headings spread evenly round the vertical axis, beginning with the present one, and answers the first heading, in
    /// degrees, from which nothing stands in the way; the present heading when every one is blocked.
    /// </summary>
    public float GetPreferedViewAngle(Vector3 targetArea)
    {
        var back = -camTransform.forward;
        var reach = Maths.Lerp(startHeight, endHeight, currentZoom);
        for (var i = 0; i < viewBlockCount; i++)
        {
            var turn = 360f / viewBlockCount * i;
            var look = Vector3.Transform(back, Maths.Euler(0, turn, 0));
            if (!Physics.SphereCast(targetArea, viewBlockWidth, look, reach, viewBlockLayer, out _))
                return (heading + turn) % 360;
        }
        return heading;
    }
}
