/*
 * Queues path requests and hands them to PathFinding singly. RequestPath starts a search at once
 * when none is running; otherwise FinishedProcessingPath, called by PathFinding's routine,
 * delivers the current answer and starts the next.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Serves the movers' path searches one at a time, each answered a frame after it ran.</summary>
public sealed class PathRequestManager : Component, ISingleton
{
    private readonly Queue<PathRequest> pathRequestQueue = new();
    private PathRequest currentPathRequest;
    private bool isProcessingPath;

    public static void RequestPath(Vector3 pathStart, Vector3 pathEnd, Action<Vector3[], bool> callback)
    {
        var manager = PathRequestManager.instance;
        manager.pathRequestQueue.Enqueue(new PathRequest(pathStart, pathEnd, callback));
        manager.TryProcessNext();
    }

    public void FinishedProcessingPath(Vector3[] waypoints, bool success)
    {
        // The flag is still set here, so a request made inside the callback only joins the queue
        // and leaves currentPathRequest alone.
        currentPathRequest.callback(waypoints, success);
        isProcessingPath = false;
        TryProcessNext();
    }

    private void TryProcessNext()
    {
        // The flag is tested first because TryDequeue overwrites currentPathRequest, with a
        // default value when the queue is empty.
        if (isProcessingPath || !pathRequestQueue.TryDequeue(out currentPathRequest)) return;
        isProcessingPath = true;
        PathFinding.instance.StartFindPath(currentPathRequest.pathStart, currentPathRequest.pathEnd);
    }

    private readonly record struct PathRequest(Vector3 pathStart, Vector3 pathEnd, Action<Vector3[], bool> callback);
}
