/*
 * Turns experience into levels, and levels into health, bonus stats and upgrades. ModifyCurrentXP
 * raises the level and maximum health only and returns the number of levels, while
 * ScaleCharacterToLevel jumps to a level and spends the points itself through
 * TryRandomImprovement. The Modify methods for single stats go through Change, so that listeners
 * hear of each change.
 */
namespace Vantorquay.Game.Core;

// Experience, levels and the bonus stats that levels buy.
public sealed partial class CharacterStatsInst
{
    /// <summary>
    /// The enum counts from 0 and eSize stands last, so this is 4, and a cast of 0 to 3 gives a
    /// real stat.
    /// </summary>
    private const int StatCount = (int)eBonusStatTypes.eSize;

    public int currentXP;
    public int maxXP;
    public int currentLevel = 1;
    public int bonusDamage;
    public int bonusShield;
    public int bonusRange;
    public int bonusMove;

    public OnEventInt? onBonusDamageChange;
    public OnEventInt? onBonusShieldChange;
    public OnEventInt? onBonusRangeChange;
    public OnEventInt? onBonusMoveChange;

    public Dictionary<eBonusStatTypes, int> GetStats() => new()
    {
        [eBonusStatTypes.eBonusDamage] = bonusDamage,
        [eBonusStatTypes.eBonusShield] = bonusShield,
        [eBonusStatTypes.eBonusRange] = bonusRange,
        [eBonusStatTypes.eBonusMove] = bonusMove,
    };

    public void ModifyBonusDamage(int val) => Change(ref bonusDamage, val, onBonusDamageChange);

    public void ModifyBonusShield(int val) => Change(ref bonusShield, val, onBonusShieldChange);

    public void ModifyBonusRange(int val) => Change(ref bonusRange, val, onBonusRangeChange);

    public void ModifyBonusMove(int val) => Change(ref bonusMove, val, onBonusMoveChange);

    public void ModifyBonusStat(eBonusStatTypes stat, int val)
    {
        switch (stat)
        {
            case eBonusStatTypes.eBonusDamage: ModifyBonusDamage(val); break;
            case eBonusStatTypes.eBonusShield: ModifyBonusShield(val); break;
            case eBonusStatTypes.eBonusRange: ModifyBonusRange(val); break;
            case eBonusStatTypes.eBonusMove: ModifyBonusMove(val); break;
        }
    }

    public void ClearCharacterStats()
    {
        // GetStats builds a new dictionary, so the stats can change during the loop. Adding the
        // negated value brings each to 0 and tells its listeners.
        foreach (var (stat, value) in GetStats()) ModifyBonusStat(stat, -value);
    }

    public void UpgradeRandomSpell()
    {
        var plain = abilities.FindAll(ability => !ability.isUpgraded);
        if (plain.Count > 0) Rng.rules.Pick(plain).UpgradeSpell();
    }

    /// <returns>The number of levels gained.</returns>
    public int ModifyCurrentXP(int xpGained, MasterXPDef xpDef)
    {
        var startLevel = currentLevel;
        currentXP += xpGained;
        while (currentXP >= maxXP && currentLevel < xpDef.maxLevel)
        {
            currentLevel++;
            // These two levels bring tougher enemies, which the story remarks on.
            if (currentLevel is 4 or 7) PartyInfoHolder.instance?.AddRelevantStoryArc(eStoryArcType.eEnemyDifficultyIncrease, "");
            // The old threshold is paid before the next one replaces it. With 120 points against a
            // maximum of 100, one level is gained and 20 points carry over. At the level cap the
            // loop ends and further points simply pile up.
            currentXP -= maxXP;
            maxXP = xpDef.GetNewMaxXP(currentLevel);
            ModifyMaxHealth(xpDef.maxHealthIncreasePerLevel);
        }
        return currentLevel - startLevel;
    }

    /// <summary>Brings a recruit up to a level, spending each level's point at random.</summary>
    public void ScaleCharacterToLevel(int level, MasterXPDef xpDef)
    {
        level = Math.Clamp(level, 0, xpDef.maxLevel);
        if (level == 0) return;

        // A member going from level 1 to 4 gets three points, and three increases of maximum
        // health.
        var points = Math.Abs(currentLevel - level);
        currentLevel = level;
        currentXP = 0;
        maxXP = xpDef.GetNewMaxXP(level);
        for (var i = 0; i < points; i++)
        {
            ModifyMaxHealth(xpDef.maxHealthIncreasePerLevel);
            // A draw that lands on an upgraded ability costs nothing and is repeated. Stat draws
            // always succeed, so the loop can end even when there is nothing left to upgrade.
            while (!TryRandomImprovement()) { }
        }
        FullHeal();
    }

    private bool TryRandomImprovement()
    {
        // With five abilities, draws 0 to 3 mean a stat, 4 to 8 an ability and 9 the jackpot,
        // which is left out of the range once upgraded. This draw settles only the kind; a second
        // one picks the stat or ability.
        var jackpotDraw = StatCount + abilities.Count;
        var draw = Rng.rules.Range(0, jackpotAbility.isUpgraded ? jackpotDraw : jackpotDraw + 1);
        if (draw < StatCount) ModifyBonusStat((eBonusStatTypes)Rng.rules.Range(0, StatCount), 1);
        else if (draw == jackpotDraw) jackpotAbility.UpgradeSpell();
        else if (Rng.rules.Pick(abilities) is { isUpgraded: false } ability) ability.UpgradeSpell();
        else return false;
        return true;
    }

    /// <summary>
    /// Listeners receive the new total, not the difference.
    /// </summary>
    private static void Change(ref int stat, int val, OnEventInt? changed)
    {
        stat += val;
        changed?.Invoke(stat);
    }
}
