namespace Vantorquay.Game.Core;

/// <summary>An entity's health and shields. Every hit, heal, death and revival goes through here and is announced.</summary>
public sealed partial class HealthBase : Component
{
    public Entity entity;
    public int maxHealth;
    /// <summary>Goes below zero on an overkill.</summary>
    public int currentHealth;
    public int currentShields;
    /// <summary>Cleared by a status that keeps its holder's shields; nothing else looks at it yet.</summary>
    public bool clearShields = true;
    public bool isDead;

    /// <summary>After every hit, with the health lost, which may be none.</summary>
    public OnEventIntEntity? onDamageReceived;
    public OnEventInt? onHealthDamage;
    public OnEvent? onShieldDamage;
    public OnEventHealthBase? onHealthChanged;
    /// <summary>With the shields asked for, whatever the cap let through, as the gain's own show.</summary>
    public OnEventInt? onShieldGained;
    /// <summary>With the health asked for, whatever the cap let through, as the heal's own show.</summary>
    public OnEventIntEntity? onHealed;
    public OnEventEntity? onDeathSelf;
    public OnEventEntity? onDeathKiller;
    public OnEvent? onRevive;

    public int maxShields => Maths.Round(maxHealth * 0.5f);
    public int missingHealth => maxHealth - currentHealth;
    public float healthPercent => (float)currentHealth / maxHealth;
    public float lowHealthyPercent => healthPercent + shieldPercent;
    public float highHealthyPercent => healthPercent - shieldPercent;

    private float shieldPercent => maxShields == 0 ? 0 : (float)currentShields / maxShields;

    public void InitHealth()
    {
        isDead = false;
        Restore(maxHealth, maxHealth, 0);
    }

    public void Restore(int health, int max, int shields)
    {
        (currentHealth, maxHealth, currentShields) = (health, max, shields);
        onHealthChanged?.Invoke(this);
    }

    public void SetCurrentHealth(int val) => Restore(val, maxHealth, currentShields);

    public void SetCurrentShield(int val) => Restore(currentHealth, maxHealth, val);

    /// <returns>Whether this hit killed the entity.</returns>
    public bool TakeDamage(int damage, Entity? sender)
    {
        // The fight is decided: what is left of the move that felled the boss hurts nobody.
        if (TurnManager.instance is { bossDied: true }) return false;

        damage = Math.Max(damage, 0);
        var healthLost = Math.Max(damage - currentShields, 0);
        Restore(currentHealth - healthLost, maxHealth, Math.Max(currentShields - damage, 0));
        onDamageReceived?.Invoke(healthLost, sender);
        if (healthLost == 0) AnnounceBlock();
        else AnnounceWound(healthLost, sender);

        if (currentHealth > 0 || isDead) return false;
        Death(sender);
        sender?.OnKill(entity);
        return true;
    }

    public void AddShields(int amount, Entity? sender)
    {
        if (isDead || bossBlowLanding) return;
        SetCurrentShield(Math.Clamp(currentShields + amount, 0, maxShields));
        onShieldGained?.Invoke(amount);
        MasterAudioController.instance.PlayOnShieldGained();
        CombatLog.instance?.DisplayShieldGainedLog(entity, amount);
    }

    public void Heal(int amount, Entity? sender)
    {
        if (bossBlowLanding) return;
        SetCurrentHealth(Math.Clamp(currentHealth + amount, 0, maxHealth));
        onHealed?.Invoke(amount, sender);
        MasterAudioController.instance.PlayOnHeal();
        CombatLog.instance?.DisplayHealthRestoredLog(entity, amount);
    }

    /// <summary>Whoever brought it about, a killer is credited with the kill only by a hit.</summary>
    public void Death(Entity? killer)
    {
        if (isDead) return;
        isDead = true;
        while (statuses.Count > 0) Undo(statuses[0]);

        onDeathKiller?.Invoke(killer);
        onDeathSelf?.Invoke(entity);
        CombatLog.instance?.DisplayEntityDeathLog(entity);
    }

    public void Revive()
    {
        InitHealth();
        AddStatus(new ExplainStatus(eStatusType.eCantRevival));
        onRevive?.Invoke();
    }

    private static bool bossBlowLanding => TurnManager.instance is { bossBlowLanding: true };

    private void AnnounceBlock()
    {
        onShieldDamage?.Invoke();
        MasterAudioController.instance.PlayOnShieldHit();
    }

    private void AnnounceWound(int healthLost, Entity? sender)
    {
        onHealthDamage?.Invoke(healthLost);
        MasterAudioController.instance.PlayGenericOnHit();
        CombatLog.instance?.DisplayDamageDealtLog(sender, healthLost, entity);
        sender?.OnDamageDealt(healthLost);
    }
}
