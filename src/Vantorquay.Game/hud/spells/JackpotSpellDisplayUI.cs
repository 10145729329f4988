/*
 * Shows a jackpot spell from its bare definition or from a member's instance, and in combat
 * follows the strikes through the instance's onStrikesUpdate. Both setups and OnDestroy unlink the
 * old instance, whose event would otherwise go on driving this bar.
 */
namespace Vantorquay.Game.Hud;

/// <summary>A jackpot spell's medallion. While the spell is cast, a bar under it follows the strikes.</summary>
public sealed class JackpotSpellDisplayUI : BaseSpellDisplayUI
{
    public BaseJackpotDef? myDef;
    public BaseJackpotInst? myInst;
    public Image? strikeFill;

    protected override bool canUpgrade => myInst is { isUpgraded: false };

    public static JackpotSpellDisplayUI Build(Widget parent, float size = 56) =>
        Build(new JackpotSpellDisplayUI(), parent, size, "hud/medallion", 0.62f);

    public void SetUpSpellDisplay(BaseJackpotDef def)
    {
        ClearJackpotLink();
        (myDef, myInst) = (def, null);
        ShowIcon(def.icon, null, false);
    }

    public void SetUpSpellDisplay(BaseJackpotInst inst, CharacterStatsInst charInst, bool combatDisplay)
    {
        // Must come before myInst is replaced, since the unlinking reaches the old event through
        // that field.
        ClearJackpotLink();
        myInst = inst;
        ShowIcon(inst.icon, charInst, inst.isUpgraded);
        // No bar means no subscription, which is why UpdateStrikeDisplay can use strikeFill
        // unchecked.
        if (strikeFill == null) return;
        strikeFill.fillAmount = 0;
        if (!combatDisplay) return;
        inst.onStrikesUpdate += UpdateStrikeDisplay;
        strikeFill.color = charInst.def.color;
    }

    public void ClearJackpotLink()
    {
        if (myInst != null) myInst.onStrikesUpdate -= UpdateStrikeDisplay;
    }

    public override void ShowSpellTooltip()
    {
        // The instance is tried first because setting one up leaves an earlier myDef in place.
        if (myInst != null) OpenTooltip()?.DisplayJackpotTooltip(myInst, myCharInst!, widget, previewsUpgrade);
        else if (myDef != null) OpenTooltip()?.DisplayTooltip(myDef.GetDescription(), myDef.abilityName, false);
    }

    protected override void Upgrade() => myInst!.UpgradeSpell();

    protected override void ReportUpgrade() => AnalyticsManager.JackpotUpgraded(myCharInst!, myInst!);

    protected override void OnDestroy() => ClearJackpotLink();

    /// <summary>
    /// Counts from zero: with max 4, curr 0 passes 1 of 4 and curr 3 passes 4 of 4.
    /// </summary>
    private void UpdateStrikeDisplay(int curr, int max) => strikeFill!.fillAmount = Maths.Fraction(curr + 1, max);
}
