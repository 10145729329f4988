namespace Vantorquay.Game.Progression;

/// <summary>The experience curve and what each deed of a fight is worth. Ranges include both ends.</summary>
public sealed class MasterXPDef : Definition
{
    private const float MiniBossDivisor = 5;

    public int maxLevel;
    public int maxXP;
    public int maxIncreasePerLevel;
    public int maxHealthIncreasePerLevel = 2;
    public IntRange xpPerKill;
    public IntRange xpPerBoss;
    public IntRange xpPerMiniBoss;
    public IntRange xpPerSoulGem;
    public IntRange xpPerSurvival;

    /// <summary>The experience needed to leave a level.</summary>
    public int GetNewMaxXP(int level) => maxXP + ((level - 1) * maxIncreasePerLevel);

    public int GetXpPerKill() => Draw(xpPerKill);

    public int GetXpPerBoss() => Draw(xpPerBoss);

    public int GetXpPerSoulGem() => Draw(xpPerSoulGem);

    public int GetXpPerSurvival() => Draw(xpPerSurvival);

    public int GetXpPerMiniBoss() =>
        Rng.rules.Range(Maths.Round(xpPerMiniBoss.min / MiniBossDivisor), Maths.Round(xpPerMiniBoss.max / MiniBossDivisor) + 1);

    public int GetRecruitmentLevel(int level) => Math.Clamp(level, 1, maxLevel);

    private static int Draw(IntRange range) => Rng.rules.Range(range.min, range.max + 1);
}
