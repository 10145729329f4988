namespace Vantorquay.Game.Core;

/// <summary>An entity's bonus stats for this fight. Every number that an ability or behaviour uses passes through it.</summary>
public sealed class SkillSheet : Component
{
    public Entity entity;
    public int bonusDamage;
    public int bonusShields;
    public int bonusMovement;
    public int bonusRange;
    /// <summary>The upper bound is never rolled.</summary>
    public IntRange initiativeRange;

    public OnEventInt? onBonusDamageChange;
    public OnEventInt? onBonusShieldChange;
    public OnEventInt? onBonusMoveChange;
    public OnEventInt? onBonusRangeChange;

    /// <summary>Changes a stat for <paramref name="dur"/> turns, or with no duration for the rest of the fight.</summary>
    public static void ModifyBonusStat(Entity target, eBonusStatTypes eBonusStat, int val, int dur)
    {
        if (dur > 0) target.health.AddStatus(GetStatModeType(eBonusStat, val, dur));
        else target.skillSheet.ChangeBonusStat(eBonusStat, val);
    }

    public static StatusBase? GetStatModeType(eBonusStatTypes statType, int val, int dur) => statType switch
    {
        eBonusStatTypes.eBonusDamage => new ModifyBonusDamage(val, dur),
        eBonusStatTypes.eBonusShield => new ModifyBonusShield(val, dur),
        eBonusStatTypes.eBonusRange => new ModifyBonusRange(val, dur),
        eBonusStatTypes.eBonusMove => new ModifyBonusMove(val, dur),
        _ => null,
    };

    public static string GetBonusStatName(eBonusStatTypes statType) => statType switch
    {
        eBonusStatTypes.eBonusDamage => LocManager.GetLocText("VQK_BONUS_STAT_DAMAGE"),
        eBonusStatTypes.eBonusShield => LocManager.GetLocText("VQK_BONUS_STAT_SHIELD"),
        eBonusStatTypes.eBonusRange => LocManager.GetLocText("VQK_BONUS_STAT_RANGE"),
        eBonusStatTypes.eBonusMove => LocManager.GetLocText("VQK_BONUS_STAT_MOVE"),
        _ => "Invalid",
    };

    public int GetDamageValue(int damage) => Math.Max(0, damage + bonusDamage);

    public int GetDoubleDamageScaled(int damage) => Math.Max(0, damage + 2 * bonusDamage);

    public int GetShieldValue(int shield) => Math.Max(0, shield + bonusShields);

    public int GetMovementValue(int movement) => Math.Max(0, movement + bonusMovement);

    public int GetTotalMovement() => GetMovementValue(entity.movementPerTurn);

    /// <summary>No penalty takes the last tile of reach from something that has any.</summary>
    public int GetRangeValue(int range) => Math.Max(range > 0 ? 1 : 0, range + bonusRange);

    public int GetInitiativeRoll() => Rng.rules.Range(initiativeRange.min, initiativeRange.max);

    public void ChangeBonusDamage(int val)
    {
        bonusDamage += val;
        onBonusDamageChange?.Invoke(bonusDamage);
    }

    public void ChangeBonusShields(int val)
    {
        bonusShields += val;
        onBonusShieldChange?.Invoke(bonusShields);
    }

    public void ChangeBonusRange(int val)
    {
        bonusRange += val;
        onBonusRangeChange?.Invoke(bonusRange);
    }

    /// <summary>Also changes the steps left in a turn under way.</summary>
    public void ChangeBonusMove(int val)
    {
        bonusMovement += val;
        entity.turnHandler.ModifyCurrentMove(val);
        onBonusMoveChange?.Invoke(bonusMovement);
    }

    public void ChangeBonusStat(eBonusStatTypes eBonusStat, int val)
    {
        switch (eBonusStat)
        {
            case eBonusStatTypes.eBonusDamage: ChangeBonusDamage(val); break;
            case eBonusStatTypes.eBonusShield: ChangeBonusShields(val); break;
            case eBonusStatTypes.eBonusRange: ChangeBonusRange(val); break;
            case eBonusStatTypes.eBonusMove: ChangeBonusMove(val); break;
        }
    }

    /// <summary>Takes every bonus away without telling anyone.</summary>
    public void ClearSkillSheet() => SetSkillSheet(0, 0, 0, 0);

    /// <summary>Sets the stats without telling anyone, for a fight rebuilt from a save.</summary>
    public void SetSkillSheet(int dmg, int shld, int rng, int mvm) =>
        (bonusDamage, bonusShields, bonusRange, bonusMovement) = (dmg, shld, rng, mvm);
}
