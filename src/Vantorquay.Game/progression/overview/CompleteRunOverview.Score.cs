namespace Vantorquay.Game.Progression;

public sealed partial class CompleteRunOverview
{
    static PartyInfoHolder party => PartyInfoHolder.instance;
    static RunData runData => GlobalRunData.instance.runData;

    public int CalculateTotalScore()
    {
        var sum = GetBonusObjectiveScore() + GetAttemptedGreatEvilScore(runData) + GetGreatEvilDefeatedScore(runData)
            + GetEnemySlainScore(runData) + GetTotalGoldScore(runData) + GetTotalSoulGemScore(runData)
            + GetTotalLevelScore() + GetPartyDeathScore(runData);
        return sum + GetAscensionScore(sum);
    }

    /// <summary>The fate key's card costs a hero's life, so the key makes up for the loss that the death line takes.</summary>
    public int GetScoreOfBonusObjective(eBonusMapObjectives key) => key switch
    {
        eBonusMapObjectives.eFateKey => fateKeyScore - pointsLossPerDeath,
        eBonusMapObjectives.eEncounterKey => encounterKeyScore,
        eBonusMapObjectives.eShopKey => shopKeyScore,
        eBonusMapObjectives.eBossKey => bossKeyScore,
        eBonusMapObjectives.eRelicKey => relicKeyScore,
        _ => 0,
    };

    public int GetBonusObjectiveScore() => party.completedBonusObjectives.Sum(GetScoreOfBonusObjective);

    public int GetAttemptedGreatEvilScore(RunData run) => run.attemptedGreatEvil ? pointersPerAttempt : 0;

    public int GetGreatEvilDefeatedScore(RunData run) => run.defeatedGreatEvil ? pointersPerGreatEvilKill : 0;

    public int GetEnemySlainScore(RunData run) => run.totalEnemiesSlain * pointsPerEnemySlain;

    /// <summary>Counts the gold gained over the whole run, not what is left in the purse.</summary>
    public int GetTotalGoldScore(RunData run) => run.totalGold * pointsPerGold;

    public int GetTotalSoulGemScore(RunData run) => run.totalSoulGems * pointsPerSoulGem;

    public int GetTotalLevelScore() => SumOfLevels() * pointsPerLevel;

    public int GetPartyDeathScore(RunData run) => run.totalDeath * pointsLossPerDeath;

    /// <summary>The bonus for the level that the run was played at, on a sum of every other line.</summary>
    public int GetAscensionScore(int sum) => AscensionPlayed() is var level and > 0 ? Maths.Round(ascensionScoreMultiplier * level * sum) : 0;

    static int SumOfLevels() => party.characters.Sum(member => member.currentLevel);

    static int AscensionPlayed() => (int)(AscencionManager.instance?.currentAscencionLevel ?? eAscencionLevel.eNone);
}
