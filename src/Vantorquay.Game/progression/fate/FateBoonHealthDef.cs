/*
 * Heals one hero by a percentage of maximum health. When the player is to pick, SelectOption also
 * shows on the side panel what each hero would gain. Both ways of giving the boon clear that
 * preview.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A hero heals a share of its greatest health.</summary>
public sealed class FateBoonHealthDef : BaseFateBoonDef
{
    /// <summary>In hundredths of the hero's greatest health.</summary>
    public int missingHealthRestored;

    float share => missingHealthRestored / 100f;

    public override eFateBoonType GetBoonType() => eFateBoonType.eGainHealth;

    public override bool SelectOption()
    {
        // The base returns false only when it has opened the pick; a heal given at once needs no
        // preview.
        var waits = !base.SelectOption();
        if (waits)
            GlobalGameplayUI.instance?.DisplayPotentialPartyHeals(share);
        return !waits;
    }

    /// <summary>Heals an injured hero; with nobody hurt, nobody is healed.</summary>
    public override void ApplyBoon()
    {
        if (PartyInfoHolder.instance.GetInjuredPartyMember() is { } member)
            GiveTo(member);
        // Runs even when nobody was healed.
        GlobalGameplayUI.instance?.ClearPotentialPartyHeals();
    }

    public override string GetDescription() => Describe(
        "VQK_FATE_BOON_HEALTH_RANDOM", "VQK_FATE_BOON_HEALTH_TARGET", RT.getColorWrappedString(missingHealthRestored, CustomRTColors.heal));

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(missingHealthRestored is >= 1 and <= 100, "a heal restores 1 to 100 % of a hero's health");
    }

    protected override void GiveTo(CharacterStatsInst member)
    {
        GlobalGameplayUI.instance?.PlayHealFeedbackAnim(member);
        GlobalGameplayUI.instance?.ClearPotentialPartyHeals();
        // The share is of the maximum, not of what is missing: 30 on a hero with 42 gives 12.6,
        // rounded to 13.
        member.ModifyCurrentHealth(Maths.Round(share * member.maxHealth));
    }
}
