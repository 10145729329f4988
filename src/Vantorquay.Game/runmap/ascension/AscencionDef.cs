/*
 * Holds the amounts by which AscencionManager makes a run harder, and checks the two that are
 * factors.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>How much harder each ascension level makes a run.</summary>
public sealed class AscencionDef : Definition, ISoleDefinition
{
    /// <summary>
    /// Multiplies maximum health: 1.2 would turn 50 into 60.
    /// </summary>
    public float enemyHealthIncrease;
    public int eliteVal;
    /// <summary>
    /// A share taken off the heal, not a factor: 0.25 would leave three quarters.
    /// </summary>
    public float campfireHealReduction;
    public int recruitRecruitmentLevel;
    public int minionEliteVal = 1;
    public int soulGemRequiredIncrease = 3;
    public float jackpotFillRequirementIncrease;

    public override void Check(ContentReport report)
    {
        report.Require(enemyHealthIncrease > 1, "enemyHealthIncrease is a factor and must be above 1");
        report.Require(jackpotFillRequirementIncrease > 1, "jackpotFillRequirementIncrease is a factor and must be above 1");
    }
}
