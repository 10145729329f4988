namespace Vantorquay.Game.Presentation;

/// <summary>An object that is used over and over: taken from its pool, and handed back with <see cref="returnToPool"/>.</summary>
public class PooledObject : PausableBehavior
{
    public bool isInPool;

    private IObjectPool? myPool;
    private Vector3 startScale = Vector3.One;

    protected bool hasPool => myPool is not null;

    public void attachToPool(IObjectPool pool) => (myPool, startScale) = (pool, sceneObject.localScale);

    public virtual void returnToPool()
    {
        if (isDestroyed)
            return;
        if (myPool is null)
        {
            Log.Info("Destroy pooled object for having no pool");
            sceneObject.Destroy();
            return;
        }
        myPool.returnObject(this);
        sceneObject.localScale = startScale;
    }
}
