/*
 * Moves an object along a found path towards a target that may itself be moving. Two routines
 * share the work: UpdatePath requests paths for as long as it runs, and FollowPath does the
 * frame-by-frame steering along one route. OnPathFound joins them, building a Path from the
 * returned waypoints and replacing the follower under way.
 */
using Path = Vantorquay.Game.Battlefield.Paths.Path;

namespace Vantorquay.Game.Core;

/// <summary>
/// A walker for trying out the grid's paths on their own: it chases its target through the path queue, turning
/// smoothly around corners and slowing down as it comes within its stopping distance of the end.
/// </summary>
public sealed class Unit : Component
{
    private const float minPathUpdateTime = 0.2f;
    private const float pathUpdateMoveThreshold = 0.5f;
    /// <summary>The grid is built a moment after the scene starts.</summary>
    private const float firstRequestDelay = 0.3f;

    public SceneObject target;
    public float speed = 1;
    public float turnSpeed = 3;
    public float turnDistance = 5;
    public float stoppingDistance = 10;

    private Path? path;
    private Routine? following;

    protected override void OnStart() => StartRoutine(UpdatePath());

    private IEnumerator UpdatePath()
    {
        yield return Wait.Seconds(firstRequestDelay);
        var targetPosOld = target.position;
        PathRequestManager.RequestPath(sceneObject.position, targetPosOld, OnPathFound);
        while (true)
        {
            yield return Wait.Seconds(minPathUpdateTime);
            // Distance is measured from the target's position at the last request, not at the last
            // check, so slow drift adds up: two moves of 0.3 the same way make 0.6 and trigger a
            // new request.
            if (Vector3.Distance(target.position, targetPosOld) <= pathUpdateMoveThreshold) continue;
            targetPosOld = target.position;
            PathRequestManager.RequestPath(sceneObject.position, targetPosOld, OnPathFound);
        }
    }

    private void OnPathFound(Vector3[] waypoints, bool success)
    {
        // A failed or empty result leaves the current route running.
        if (!success || waypoints.Length == 0) return;
        path = new Path(waypoints, sceneObject.position, turnDistance, stoppingDistance);
        // The old follower must stop first, or two routines would move the same object in each
        // frame.
        StopRoutine(following);
        following = StartRoutine(FollowPath(path));
    }

    private IEnumerator FollowPath(Path route)
    {
        var pathIndex = 0;
        var speedPercent = 1f;
        while (true)
        {
            var here = new Vector2(sceneObject.position.X, sceneObject.position.Z);
            // A loop, since one long frame can carry the walker over several lines. Testing for
            // the finish line before the increment keeps the index within the array.
            while (route.turnBoundaries[pathIndex].HasCrossedLine(here))
            {
                if (pathIndex == route.finishLineIndex) yield break;
                pathIndex++;
            }

            if (pathIndex >= route.slowDownIndex && stoppingDistance > 0)
            {
                // With a stopping distance of 10, a walker 4 from the finish line moves at 0.4 of
                // its speed. Under 0.01 it stops, because ever smaller steps would hardly bring it
                // closer.
                speedPercent = Math.Clamp(route.turnBoundaries[route.finishLineIndex].DistanceFromPoint(here) / stoppingDistance, 0, 1);
                if (speedPercent < 0.01f) yield break;
            }

            var heading = route.lookPoints[pathIndex] - sceneObject.position;
            // A zero heading gives no direction to turn to.
            if (heading != Vector3.Zero)
                sceneObject.rotation = Quaternion.Slerp(sceneObject.rotation, Maths.LookRotation(heading), Clock.deltaTime * turnSpeed);
            // The step goes where the object faces, not straight at the look point, which is what
            // rounds the corners.
            sceneObject.position += sceneObject.forward * (Clock.deltaTime * speed * speedPercent);
            yield return null;
        }
    }
}
