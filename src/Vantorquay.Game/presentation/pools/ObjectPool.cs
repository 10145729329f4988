namespace Vantorquay.Game.Presentation;

/// <summary>What a pooled object knows of its pool.</summary>
public interface IObjectPool
{
    void returnObject(PooledObject copy);
}

/// <summary>
/// Idle copies of one thing. It starts empty and grows a batch at a time. A copy that is out answers its manager's call to
/// come back when the fight is left.
/// </summary>
public sealed class ObjectPool<T>(Func<T> createObject, int size, SceneObject holder, ObjectPoolManager? manager = null)
    : IObjectPool where T : PooledObject
{
    private readonly Stack<T> pool = new();

    /// <summary>Hands out the copy that came back last, active and at the top level of the scene.</summary>
    public T getObject()
    {
        if (pool.Count == 0)
            Grow();
        var copy = pool.Pop();
        copy.sceneObject.SetActive(true);
        copy.sceneObject.SetParent(null);
        copy.isInPool = false;
        if (manager is not null)
            manager.onLevelLeave += copy.returnToPool;
        return copy;
    }

    public void returnObject(PooledObject copy)
    {
        if (copy.isDestroyed)
            return;
        if (copy.isInPool)
        {
            Log.Error("Stopped a double returnPool: " + copy.sceneObject.name);
            return;
        }
        copy.isInPool = true;
        copy.sceneObject.SetParent(holder);
        copy.sceneObject.SetActive(false);
        pool.Push((T)copy);
        if (manager is not null)
            manager.onLevelLeave -= copy.returnToPool;
    }

    private void Grow()
    {
        for (var i = 0; i < size; i++)
        {
            var copy = createObject();
            copy.attachToPool(this);
            returnObject(copy);
        }
    }
}
