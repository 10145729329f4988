using Path = Vantorquay.Game.Battlefield.Paths.Path;

namespace Vantorquay.Game.Presentation;

/// <summary>Moves a fighter over the grid, by hops or by a warp, and keeps the nodes' occupancy in step.</summary>
public sealed class Locomotion : PausableBehavior
{
    /// <summary>The share of a step's time that each fighter hopped over adds to it.</summary>
    private const float HopSizePerFighter = 0.25f;

    public Entity entity;
    public bool parabolaWalk = true;
    public float parabolaHeight;
    public float jumpHeight;

    /// <summary>Steps a second.</summary>
    public float speed;

    public float turnDistance;
    public float stoppingDistance;
    public bool showLengthOnPath;

    /// <summary>While set, a fighter on its way holds still where it is, and goes on from there once it is cleared.</summary>
    public bool isStopped;

    public OnEvent? onPathFinished;
    public OnEvent? onPathStart;
    public OnEventInt? onPathFoundLength;
    public OnEvent? onWarpStart;
    public OnEvent? onWarpEnd;

    private Routine? walk;

    /// <summary>The node that this fighter has marked occupied: none before its first warp, on the move and after death.</summary>
    private Node? heldNode;

    public bool isPathing { get; private set; }

    public bool SetDestination(Vector3 targetPos)
    {
        if (!NodeAt(targetPos).walkable)
            return false;
        isPathing = true;
        PathRequestManager.RequestPath(sceneObject.position, targetPos, OnPathFound);
        return true;
    }

    public void Warp(Vector3 targetPos)
    {
        var node = NodeAt(targetPos);
        if (!node.walkable)
        {
            Log.Error($"{sceneObject.name} cannot warp to {node}");
            return;
        }
        onWarpStart?.Invoke();
        LeaveNode();
        sceneObject.position = node.worldPosition;
        Hold(node);
        node.TriggerTraverse(entity);
        onWarpEnd?.Invoke();
    }

    public void OnDeath() => LeaveNode();

    // A fighter that is switched off in mid-stride must not leave its turn waiting for it.
    protected override void OnDisable() => isPathing = false;

    private static Node NodeAt(Vector3 position) => NavGrid.instance.NodeFromWorldPoint(position);

    private static void PlayMovementSound(bool isJump)
    {
        if (isJump)
            MasterAudioController.instance?.PlayJump();
        else
            MasterAudioController.instance?.PlayMovement();
    }

    private void OnPathFound(Vector3[] waypoints, bool pathSuccesful)
    {
        if (!pathSuccesful || !isRunning)
        {
            isPathing = false;
            return;
        }
        LeaveNode();
        GridVisualizer.instance?.DrawLine(sceneObject.position, waypoints, showLengthOnPath);
        onPathFoundLength?.Invoke(waypoints.Length);
        onPathStart?.Invoke();
        StopRoutine(walk);
        walk = StartRoutine(FollowPath(new Path(waypoints, sceneObject.position, turnDistance, stoppingDistance).lookPoints));
    }

    private IEnumerator FollowPath(Vector3[] lookPoints)
    {
        for (var pathIndex = 0; pathIndex < lookPoints.Length; pathIndex++)
        {
            var landing = FindLanding(lookPoints, pathIndex);
            var hoppedOver = landing - pathIndex;
            pathIndex = landing;
            PlayMovementSound(hoppedOver > 0);
            yield return Step(lookPoints[landing], hoppedOver);
        }
        if (lookPoints.Length > 0)
            PlayMovementSound(false);

        var node = NodeAt(sceneObject.position);
        node.TriggerTraverse(entity);
        Hold(node);
        isPathing = false;
        onPathFinished?.Invoke();
    }

    /// <summary>Passes over the look points from <paramref name="index"/> on, up to the first free one.</summary>
    private int FindLanding(Vector3[] lookPoints, int index)
    {
        for (; ; index++)
        {
            var node = NodeAt(lookPoints[index]);
            node.TriggerTraverse(entity);
            if (!node.occupied)
                return index;
            if (index < lookPoints.Length - 1)
                continue;
            Log.Error("JUMPED TOO MANY HOBOS BAD");
            return index;
        }
    }

    private IEnumerator Step(Vector3 landing, int hoppedOver)
    {
        var lastPos = sceneObject.position;
        var height = !parabolaWalk ? 0 : hoppedOver > 0 ? jumpHeight : parabolaHeight;
        for (var t = 0f; t < 1;)
        {
            if (!isPaused && !isStopped)
                t = MathF.Min(1, t + Clock.deltaTime * speed / (1 + hoppedOver * HopSizePerFighter));
            sceneObject.position = Vector3.Lerp(lastPos, landing, t) + Vector3.UnitY * CodeAnimationController.ArcRise(height, t);
            yield return null;
        }
    }

    private void Hold(Node node) => (heldNode = node).SetOccupied(true);

    private void LeaveNode()
    {
        heldNode?.SetOccupied(false);
        heldNode = null;
    }
}
