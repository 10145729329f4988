/*
 * Charges a hero healthLost health, held as a positive amount and negated only in PayOn, so a
 * price of 3 is a change of -3.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A hero loses health, and may die of it.</summary>
public sealed class FateCostHealthDef : BaseFateCostDef
{
    public int healthLost;

    public override eFateCostType costType => eFateCostType.eHealthCost;

    public override string GetDescription() => Describe(
        "VQK_FATE_COST_HEALTH_RANDOM", "VQK_FATE_COST_HEALTH_TARGET", RT.getColorWrappedString(Math.Abs(healthLost), CustomRTColors.damage));

    public override void Check(ContentReport report) => report.Require(healthLost >= 1, "a health cost takes at least 1 health");

    protected override void PayOn(CharacterStatsInst member)
    {
        // Without a gameplay UI the animation is skipped, but the health is still taken.
        GlobalGameplayUI.instance?.PlayDmgFeedbackAnim(member);
        member.ModifyCurrentHealth(-healthLost);
    }
}
