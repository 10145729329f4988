/*
 * Shows one ability, from its bare definition or from a member's instance, on top of the icon,
 * tooltip and upgrade steps of BaseSpellDisplayUI. Only an instance can be upgraded.
 */
namespace Vantorquay.Game.Hud;

/// <summary>An ability's icon, on the reel strip and on character sheets.</summary>
public sealed class SpellDisplayUI : BaseSpellDisplayUI
{
    public BaseAbilityDef? myDef;
    public BaseAbilityInst? myInst;

    protected override bool canUpgrade => myInst is { isUpgraded: false };

    /// <summary>
    /// At the default size the icon is 56 * 0.78 = 43.68 wide.
    /// </summary>
    public static SpellDisplayUI Build(Widget parent, float size = 56) => Build(new SpellDisplayUI(), parent, size, "hud/tile", 0.78f);

    public void SetUpSpellDisplay(BaseAbilityDef def)
    {
        (myDef, myInst) = (def, null);
        ShowIcon(def.icon, null, false);
    }

    public void SetUpSpellDisplay(BaseAbilityInst inst, CharacterStatsInst charInst)
    {
        // An earlier myDef stays set, so ShowSpellTooltip has to test myInst first.
        myInst = inst;
        ShowIcon(inst.icon, charInst, inst.isUpgraded);
    }

    public override void ShowSpellTooltip()
    {
        if (myInst != null) OpenTooltip()?.DisplaySpellTooltip(myInst, myCharInst!, widget, previewsUpgrade);
        else if (myDef != null) OpenTooltip()?.DisplayTooltip(myDef.GetAbilityDesc(), myDef.GetAbilityName(), false);
    }

    /// <summary>
    /// LevelUpButtonSelected checks canUpgrade first, which is false while myInst is null.
    /// </summary>
    protected override void Upgrade() => myInst!.UpgradeSpell();

    protected override void ReportUpgrade() => AnalyticsManager.AbilityUpgraded(myCharInst!, myInst!);
}
