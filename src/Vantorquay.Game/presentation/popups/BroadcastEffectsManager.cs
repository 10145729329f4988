namespace Vantorquay.Game.Presentation;

/// <summary>Flies the numbers and status icons that rise from fighters.</summary>
public sealed class BroadcastEffectsManager : Component, ISingleton
{
    public Sprite[] numbers;
    public float yHeightEnd;

    /// <summary>How far a pop-up rises before the same fighter's next one may start.</summary>
    public float displayHeight;

    public float speed;

    private static ObjectPoolManager pools => ObjectPoolManager.instance;

    public float GetInterval() => displayHeight / speed;

    public Sprite? GetNumber(int n) => numbers.ElementAtOrDefault(n);

    public StatusDef? GetStatusSprite(StatusBase status) => Content.One<StatusDefinitionList>().GetStatusData(status);

    public void PlayDamageNumber(int value, Vector3 position) => PlayNumber(pools.floatingDamageNumberPool, value, position);

    public void PlayShieldNumber(int value, Vector3 position) => PlayNumber(pools.floatingShieldNumberPool, value, position);

    public void PlayHealNumber(int value, Vector3 position) => PlayNumber(pools.floatingHealNumberPool, value, position);

    public void PlayStatusDisplay(StatusBase status, bool added, Vector3 position)
    {
        var popUp = pools.floatingStatusDisplayPool.getObject();
        popUp.SetUpFloatingStatus(status, added);
        StartRoutine(RunBroadcastAnimation(popUp, position));
    }

    private void PlayNumber(ObjectPool<FloatingDamageNumber> pool, int value, Vector3 position)
    {
        var popUp = pool.getObject();
        popUp.SetUpDamageNumber(value);
        StartRoutine(RunBroadcastAnimation(popUp, position));
    }

    private IEnumerator RunBroadcastAnimation(PooledObject popUp, Vector3 start)
    {
        popUp.sceneObject.position = start;
        yield return CodeAnimationController.instance.LerpTo(popUp.sceneObject, start + GamePlayCamera.screenUp * yHeightEnd, speed);
        popUp.returnToPool();
    }
}
