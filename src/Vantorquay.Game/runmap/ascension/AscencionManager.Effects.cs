/*
 * Applies the run's ascension level to enemies, healing, recruits and costs. Each effect asks
 * Reaches for its own threshold, so effects add up: at level 3, those of 1, 2 and 3 hold. The
 * amounts come from tuning, which the description texts read too.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class AscencionManager
{
    private const int RequiredBonusObjectives = 3;

    public AscencionDef tuning = Content.One<AscencionDef>();

    /// <summary>Call before the enemy is set up, so that it starts at the raised maximum.</summary>
    public void HandleEnemyHealthModifier(Enemy enemy)
    {
        // Minions and other enemy types keep their health; a factor of 1.2 takes 50 to 60.
        if (Reaches(1) && enemy.enemyType == eEnemyType.eEnemy)
            enemy.health.maxHealth = Maths.Round(tuning.enemyHealthIncrease * enemy.health.maxHealth);
    }

    public void HandleEliteModifier(Enemy enemy)
    {
        if (Reaches(2) && enemy.enemyType == eEnemyType.eEnemy) enemy.health.AddStatus(new ModifyAllStats(tuning.eliteVal));
    }

    /// <summary>
    /// With a reduction of 0.25, a heal of 0.4 becomes 0.3.
    /// </summary>
    public float GetModifiedCampfireHeal(float heal) => Reaches(3) ? heal * (1 - tuning.campfireHealReduction) : heal;

    /// <summary>
    /// Negative, because it is a change to the recruit's level.
    /// </summary>
    public int GetRecruitmentLevelModifier() => Reaches(4) ? -tuning.recruitRecruitmentLevel : 0;

    public void HandleMinionEliteModifier(Enemy minion, bool overrideMinionType)
    {
        // The flag lets a caller include an enemy of another type.
        if (Reaches(5) && (overrideMinionType || minion.enemyType == eEnemyType.eMinion))
            minion.health.AddStatus(new ModifyAllStats(tuning.minionEliteVal));
    }

    public int GetSoulGemRequiredModifier(int required) => Reaches(6) ? required + tuning.soulGemRequiredIncrease : required;

    /// <summary>Whether the relic key comes without its bonus stats.</summary>
    public bool GetRelicKeyBonusCheck() => Reaches(7);

    public int GetJackpotFillRequirement(int requirement) =>
        Reaches(8) ? Maths.Round(tuning.jackpotFillRequirementIncrease * requirement) : requirement;

    /// <summary>
    /// Does not depend on the ascension level.
    /// </summary>
    public int GetRequiredBonusObjectives() => RequiredBonusObjectives;

    private bool Reaches(int level) => (int)currentAscencionLevel >= level;
}
