namespace Vantorquay.Game.Core;

/// <summary>An enemy that gets up again after its first death. It keeps its tile and its turns while it lies.</summary>
public sealed class ReviveEnemy : Enemy
{
    private const int TurnsToRevive = 2;

    public bool hasRevived { get; private set; }

    public override void SetUpEntity(Vector3 spawnPosition)
    {
        hasRevived = false;
        base.SetUpEntity(spawnPosition);
        health.onRevive += MarkRevived;
        // The marker is all that a saved fight remembers of the revival: without it a reloaded enemy would get up twice.
        health.onStatusAdded += status =>
        {
            if (status.statusType == eStatusType.eCantRevival) MarkRevived();
        };
    }

    public void MarkRevived() => hasRevived = true;

    public override void EntityDeath(Entity? killer)
    {
        if (hasRevived)
        {
            base.EntityDeath(killer);
            return;
        }

        ShowSprite(deadSprite);
        health.AddStatus(new Revival(TurnsToRevive));
        health.currentHealth = 0;
        MasterAudioController.instance.PlayEnemyDeath();
    }

    public override bool IsDeadOrInvalid() => health.isDead && hasRevived;

    /// <summary>Down after its first death, and counting the turns to its revival.</summary>
    public bool isLying => health.isDead && !hasRevived;

    /// <summary>Lies down without starting a countdown: the saved statuses hold the one under way.</summary>
    protected override void RestoreFallen()
    {
        health.ClearStatuses();
        health.isDead = true;
        ShowSprite(deadSprite);
    }
}
