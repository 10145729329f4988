namespace Vantorquay.Game.Core;

/// <summary>Anything that fights the party: an enemy, a minion, a boss or the great evil.</summary>
public class Enemy : Entity
{
    /// <summary>The text key of its name, by which a saved fight and the codex know it too.</summary>
    public string enemyName;
    public eEnemyType enemyType;
    public eUnitLevel unitLevel;
    public bool excludeFromCodex;

    public override void SetUpEntity(Vector3 spawnPosition)
    {
        base.SetUpEntity(spawnPosition);
        locomotion.showLengthOnPath = false;
        if (!excludeFromCodex) AchievementManager.instance?.UpdateCodex(eAchievement.eEnemyCodex, enemyName, -1);
    }

    public override void EntityDeath(Entity? killer)
    {
        if (IsBoss())
        {
            AnalyticsManager.OnBossSuccess_Event(this);
            TurnManager.instance.BossDeathCombatEnd(this);
        }
        else
        {
            base.EntityDeath(killer);
            for (var i = 0; i < worth; i++) SoulShardManager.instance?.CheckSoulShardTrigger(this);
        }

        CountAsSlain();
        MasterAudioController.instance.PlayEnemyDeath();
    }

    /// <summary>Counts the enemy as slain in the run statistics, as its death would have.</summary>
    public void CountAsSlain()
    {
        for (var i = 0; countsInRunStatistics && i < worth; i++) GlobalRunData.instance?.MarkEnemySlain(enemyType);
    }

    /// <summary>An elite counts, and may drop a soul shard, twice.</summary>
    private int worth => unitLevel == eUnitLevel.eElite ? 2 : 1;

    private bool countsInRunStatistics => enemyType != eEnemyType.eMinion;

    public override string GetEntityName(bool withColor)
    {
        var text = LocManager.GetLocText(enemyName);
        return withColor ? RT.getColorWrappedString(text, characterColor) : text;
    }

    public EnemyTurnHandler GetTurnHandler() => (EnemyTurnHandler)turnHandler;

    /// <summary>Whether its death ends the fight, which a mini-boss's does not.</summary>
    public bool IsBoss() => enemyType is eEnemyType.eBoss or eEnemyType.eGreatEvil;

    public EnemySaveData GetEnemySaveData(int turnIdx) => new()
    {
        enemyName = enemyName,
        currentHealth = health.currentHealth,
        maxHealth = health.maxHealth,
        currentShields = health.currentShields,
        turnIdx = [turnIdx],
        CDs = GetTurnHandler().GetCurrentCooldowns(),
        position = position,
        bonusDamage = skillSheet.bonusDamage,
        bonusShield = skillSheet.bonusShields,
        bonusRange = skillSheet.bonusRange,
        bonusMove = skillSheet.bonusMovement,
        statuses = SaveStatuses(),
    };

    /// <summary>Sets the enemy up where it stood, in the state in which it was saved.</summary>
    public void RestoreFrom(EnemySaveData saved)
    {
        var statuses = saved.statuses;
        if (addStatusOnStart is { } start)
        {
            // The start status comes from the save or from the set-up, never from both.
            start.active = !start.survivesSaving;
            if (start.active) statuses = statuses.FindAll(status => status.statusType != start.statusType);
        }

        SetUpEntity(saved.position);
        if (saved.currentHealth <= 0) RestoreFallen();
        // Also first, so that a counter that goes off at its holder's health measures the saved health, not the template's.
        else health.Restore(saved.currentHealth, saved.maxHealth, saved.currentShields);
        RestoreStatuses(statuses);
        health.Restore(saved.currentHealth, saved.maxHealth, saved.currentShields);
        skillSheet.SetSkillSheet(saved.bonusDamage, saved.bonusShield, saved.bonusRange, saved.bonusMove);
        GetTurnHandler().LoadCurrentCooldowns(saved.CDs);
    }

    protected virtual void RestoreFallen() => health.Death(null);
}
