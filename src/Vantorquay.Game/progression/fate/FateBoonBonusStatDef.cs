/*
 * Adds points of one bonus stat to a hero. The base class decides between a random draw and the
 * player's pick, and both ways end in GiveTo.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A hero gains points of one bonus stat.</summary>
public sealed class FateBoonBonusStatDef : BaseFateBoonDef
{
    public int statGain;
    public eBonusStatTypes bonusStat;

    public override eFateBoonType GetBoonType() => eFateBoonType.eBonusStatGain;

    public override void ApplyBoon()
    {
        // With no member to draw, nothing is given and the room still goes on.
        if (PartyInfoHolder.instance.GetRandomPartyMember() is { } member)
            GiveTo(member);
    }

    public override string GetDescription() => Describe(
        "VQK_FATE_BOON_BS_RANDOM", "VQK_FATE_BOON_BS_TARGET",
        RT.getColorWrappedString(statGain, CustomRTColors.heal), SkillSheet.GetBonusStatName(bonusStat));

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(statGain >= 1, "a stat boon gives at least 1 point");
        // The enum's last name is a bound, not a stat, so it is refused.
        report.Require(bonusStat is >= 0 and < eBonusStatTypes.eSize, "a stat boon names a bonus stat");
    }

    protected override void GiveTo(CharacterStatsInst member)
    {
        GlobalGameplayUI.instance?.PlayBonusStatFeedbackAnim(member, bonusStat, positive: true);
        member.ModifyBonusStat(bonusStat, statGain);
    }
}
