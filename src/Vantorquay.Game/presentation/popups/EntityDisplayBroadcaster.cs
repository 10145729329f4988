namespace Vantorquay.Game.Presentation;

public enum eBroadcastType { eDamage, eShield, Statuses, eHeal }

/// <summary>A pop-up that waits its turn. For a status, the value is -1 when it was gained and 1 when it was lost.</summary>
public readonly record struct BroadCastData(eBroadcastType type, int intVal, StatusBase? status = null);

/// <summary>Queues one fighter's pop-ups, so that several from the same blow rise one after another.</summary>
public sealed class EntityDisplayBroadcaster(Entity entity) : PausableBehavior
{
    private const int Gained = -1;
    private const int Lost = 1;

    private readonly Queue<BroadCastData> broadCastQueue = new();
    private float currentInterval;

    protected override void OnStart()
    {
        base.OnStart();
        entity.health.onDamageReceived += AddDamageNumber;
        entity.health.onShieldGained += AddShieldNumber;
        entity.health.onHealed += AddHealNumber;
        entity.health.onStatusAdded += AddStatus;
        entity.health.onStatusRemoved += RemoveStatus;
    }

    public void AddDamageNumber(int value, Entity? sender) => broadCastQueue.Enqueue(new(eBroadcastType.eDamage, value));

    public void AddShieldNumber(int value) => broadCastQueue.Enqueue(new(eBroadcastType.eShield, value));

    public void AddHealNumber(int value, Entity? sender) => broadCastQueue.Enqueue(new(eBroadcastType.eHeal, value));

    public void AddStatus(StatusBase status) => broadCastQueue.Enqueue(new(eBroadcastType.Statuses, Gained, status));

    public void RemoveStatus(StatusBase status) => broadCastQueue.Enqueue(new(eBroadcastType.Statuses, Lost, status));

    // The wait keeps running down through a quiet spell, so the first pop-up after it leaves at once.
    protected override void Update()
    {
        if (isPaused)
            return;
        currentInterval -= Clock.deltaTime;
        if (currentInterval < 0 && broadCastQueue.TryDequeue(out var next) && BroadcastEffectsManager.instance is { } effects)
            Release(next, effects);
    }

    private void Release(BroadCastData popUp, BroadcastEffectsManager effects)
    {
        var start = entity.entityMesh.GetTopOfHead();
        switch (popUp.type)
        {
            case eBroadcastType.eDamage:
                effects.PlayDamageNumber(popUp.intVal, start);
                break;
            case eBroadcastType.eShield:
                effects.PlayShieldNumber(popUp.intVal, start);
                break;
            case eBroadcastType.eHeal:
                effects.PlayHealNumber(popUp.intVal, start);
                break;
            case eBroadcastType.Statuses:
                effects.PlayStatusDisplay(popUp.status, popUp.intVal == Gained, start);
                break;
            default:
                // An unknown kind is dropped, and the next pop-up does not wait for it.
                return;
        }
        currentInterval = effects.GetInterval();
    }
}
