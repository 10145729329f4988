namespace Vantorquay.Game.Presentation;

/// <summary>Flies the numbers and status icons that rise from fighters.</summary>
public sealed class BroadcastEffectsManager : Component, ISingleton
{
    public Sprite[] numbers;
    public float yHeightEnd;

    /// <summary>How far a pop-up rises before the same fighter's next one may start.</summary>
    public float displayHeight;

    public float speed;

    /// <summary>How far a pop-up reaches above the point it flies by, which must stay under the turn order bar.</summary>
    public float headroom;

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
        var up = GamePlayCamera.screenUp;
        // Over the back row the rise would end under the turn order bar, which is drawn over the board: the pop-up
        // then flies the same way from lower down, so that all of it is read beneath the bar.
        start -= up * ReachUnderBar(start + up * yHeightEnd);
        popUp.sceneObject.position = start;
        yield return CodeAnimationController.instance.LerpTo(popUp.sceneObject, start + up * yHeightEnd, speed);
        popUp.returnToPool();
    }

    /// <summary>How far up the screen, in the world's units, a pop-up at this point reaches past the bar's lower edge.</summary>
    private float ReachUnderBar(Vector3 place)
    {
        if (Camera.main is not { } camera || TurnOrderUI.instance?.lowerEdge is not { } edge)
            return 0;
        var at = camera.WorldToScreenPoint(place).Y;
        var perUnit = camera.WorldToScreenPoint(place + GamePlayCamera.screenUp).Y - at;
        return perUnit > 0 ? Math.Max(0, (at - edge) / perUnit + headroom) : 0;
    }
}
