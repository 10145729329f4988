/*
 * Keeps the running totals of one fight in plain value fields, so a copy made by a with expression
 * keeps its numbers after ClearEncounterStats has zeroed the live record.
 */
namespace Vantorquay.Game.Core;

/// <summary>What the current fight has earned so far, by source.</summary>
public sealed record EncounterStats
{
    public int xpGainedThisCombat;
    public int enemiesSlainThisCombat;
    public int soulGemGainedThisCombat;
    public bool bossSlain;
    public int xpFromEnemySlain;
    public int xpFromBossSlain;
    public int xpFromSoulGems;
    public int xpFromSurvival;

    public void ClearEncounterStats()
    {
        xpGainedThisCombat = enemiesSlainThisCombat = soulGemGainedThisCombat = 0;
        bossSlain = false;
        xpFromEnemySlain = xpFromBossSlain = xpFromSoulGems = xpFromSurvival = 0;
    }
}
