/*
 * Turns the configured curve and ranges into numbers; an award is rolled anew at each call, so a
 * caller that both shows and grants one must keep the result.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The experience curve and what each deed of a fight is worth. Ranges include both ends.</summary>
public sealed class MasterXPDef : Definition, ISoleDefinition
{
    /// <summary>
    /// A float, so that the division keeps its fraction until Maths.Round: 13 / 5 is 2.6, not 2.
    /// </summary>
    const float MiniBossDivisor = 5;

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

    public int GetXpPerKill() => Rng.rules.Range(xpPerKill);

    public int GetXpPerBoss() => Rng.rules.Range(xpPerBoss);

    public int GetXpPerSoulGem() => Rng.rules.Range(xpPerSoulGem);

    public int GetXpPerSurvival() => Rng.rules.Range(xpPerSurvival);

    /// <summary>
    /// This form of Range leaves out its upper end, hence the + 1: a configured 10 to 20 becomes
    /// Range(2, 5), which gives 2, 3 or 4.
    /// </summary>
    public int GetXpPerMiniBoss() =>
        Rng.rules.Range(Maths.Round(xpPerMiniBoss.min / MiniBossDivisor), Maths.Round(xpPerMiniBoss.max / MiniBossDivisor) + 1);

    /// <summary>
    /// The clamp holds the result within the curve: level 1 with a modifier of -2 stays at 1.
    /// </summary>
    public int GetRecruitmentLevel(int level) =>
        Math.Clamp(level + (AscencionManager.instance?.GetRecruitmentLevelModifier() ?? 0), 1, maxLevel);

    public override void Check(ContentReport report)
    {
        report.Require(maxLevel >= 7, "the hardest enemies appear at level 7, so maxLevel must reach it");
        report.Require(maxXP >= 1 && maxIncreasePerLevel >= 0, "every level must need some experience");
    }
}
