namespace Vantorquay.Game.Core;

/// <summary>An entity's health and shields. Every hit, heal, death and revival goes through here and is announced.</summary>
public sealed partial class HealthBase : Component
{
    public Entity entity;
    public int maxHealth;
    /// <summary>Goes below zero on an overkill.</summary>
    public int currentHealth;
    public int currentShields;
    public bool isDead;

    /// <summary>After every hit, with the health lost, which may be none.</summary>
    public OnEventIntEntity? onDamageReceived;
    public OnEventInt? onHealthDamage;
    public OnEvent? onShieldDamage;
    public OnEventHealthBase? onHealthChanged;
    /// <summary>With the shields that the cap let through, which may be none: the fight's statistics count them.</summary>
    public OnEventInt? onShieldGained;
    /// <summary>With the health asked for, whatever the cap let through, as the heal's own show.</summary>
    public OnEventIntEntity? onHealed;
    public OnEventEntity? onDeathSelf;
    public OnEventEntity? onDeathKiller;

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
        var blocked = damage - healthLost;
        Restore(currentHealth - healthLost, maxHealth, Math.Max(currentShields - damage, 0));
        if (blocked > 0) CombatLog.instance?.DisplayShieldsHitLog(sender, blocked, entity);
        onDamageReceived?.Invoke(healthLost, sender);
        if (healthLost == 0) AnnounceBlock();
        else AnnounceWound(healthLost, sender);

        if (currentHealth > 0 || isDead) return false;
        Death(sender);
        return true;
    }

    public void AddShields(int amount, Entity? sender)
    {
        if (isDead) return;
        var before = currentShields;
        SetCurrentShield(Math.Clamp(currentShields + amount, 0, maxShields));
        // What the cap let through, not what was asked for: the log and the fight's statistics tell the truth.
        var gained = Math.Max(currentShields - before, 0);
        onShieldGained?.Invoke(gained);
        MasterAudioController.instance.PlayOnShieldGained();
        CombatLog.instance?.DisplayShieldGainedLog(entity, gained);
    }

    public void Heal(int amount, Entity? sender)
    {
        var before = currentHealth;
        SetCurrentHealth(Math.Clamp(currentHealth + amount, 0, maxHealth));
        onHealed?.Invoke(amount, sender);
        MasterAudioController.instance.PlayOnHeal();
        // The log tells what the cap let through, not what was asked for.
        CombatLog.instance?.DisplayHealthRestoredLog(entity, Math.Max(currentHealth - before, 0));
    }

    /// <summary>The one road to death, so that the killer is credited however the blow came, a hit or a poison.</summary>
    public void Death(Entity? killer)
    {
        if (isDead) return;
        isDead = true;
        while (statuses.Count > 0) Undo(statuses[0]);

        onDeathKiller?.Invoke(killer);
        onDeathSelf?.Invoke(entity);
        CombatLog.instance?.DisplayEntityDeathLog(entity);
        killer?.OnKill(entity);
    }

    public void Revive()
    {
        InitHealth();
        AddStatus(new ExplainStatus(eStatusType.eCantRevival));
    }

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
