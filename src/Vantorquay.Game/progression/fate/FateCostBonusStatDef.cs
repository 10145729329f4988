/*
 * Takes points of one bonus stat from a hero; statLoss is kept as a positive amount and turned
 * negative only when PayOn hands it to the member, so a loss of 2 arrives as -2.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A hero loses points of one bonus stat.</summary>
public sealed class FateCostBonusStatDef : BaseFateCostDef
{
    public int statLoss;
    public eBonusStatTypes bonusStat;

    public override eFateCostType costType => eFateCostType.eBonusStatChange;

    public override string GetDescription() => Describe(
        "VQK_FATE_COST_BS_RANDOM", "VQK_FATE_COST_BS_TARGET",
        RT.getColorWrappedString(Math.Abs(statLoss), CustomRTColors.damage), SkillSheet.GetBonusStatName(bonusStat));

    public override void Check(ContentReport report)
    {
        report.Require(statLoss >= 1, "a stat cost takes at least 1 point");
        // The upper bound shuts out eSize itself, and the lower one a negative number cast to the
        // enum.
        report.Require(bonusStat is >= 0 and < eBonusStatTypes.eSize, "a stat cost names a bonus stat");
    }

    protected override void PayOn(CharacterStatsInst member)
    {
        GlobalGameplayUI.instance?.PlayBonusStatFeedbackAnim(member, bonusStat, positive: false);
        member.ModifyBonusStat(bonusStat, -statLoss);
    }
}
