/*
 * Builds the great evil's checklist afresh each time the tooltip shows, so it follows the party's
 * progress. Bosses come first, taken from the current map, then the keys in a fixed order, and
 * Line colours each entry by whether it is done. Both PartyInfoHolder and MapHolder must exist by
 * then.
 */
using System.Text;
using static Vantorquay.Game.Progression.eBonusMapObjectives;

namespace Vantorquay.Game.RunMap;

/// <summary>Lists the bosses and keys that the great evil asks for, and ticks off those the party has.</summary>
public sealed class GreatEvilRequirementTooltip : TooltipDisplay
{
    private static readonly eBonusMapObjectives[] keysInOrder = [eBossKey, eEncounterKey, eRelicKey, eShopKey, eFateKey];

    public string tooltipTitle;
    public Color completedColor, unCompletedColor;

    public override void DisplayTooltip()
    {
        var party = PartyInfoHolder.instance;
        var text = new StringBuilder(string.Format("{0}\n", LocManager.GetLocText("VQK_GREAT_EVIL_TOOLTIP_TITLE")));
        text.Append(LocManager.Format("VQK_GREAT_EVIL_TOOLTIP_BOSS_REQ", party.slainBosses.Count));
        // A boss is ticked by its type, not its name, so translated names have no bearing on the
        // match.
        foreach (var boss in MapHolder.instance.bossesOnMap.Select(tile => tile.bossEncounterDef))
            text.Append(Line(boss.bossPrefab.GetEntityName(false), party.slainBosses.Contains(boss.bossType)));
        text.Append(string.Format("<br>{0}", LocManager.Format("VQK_GREAT_EVIL_TOOLTIP_OBJ_REQ", party.completedBonusObjectives.Count)));
        foreach (var key in keysInOrder)
            text.Append(Line(BonusKeyUIDisplay.GetBonusKeyName(key), party.HasBonusUnlock(key)));
        // Set before the base call, so that the base class finds the new text and not that of the
        // last showing.
        tooltips = [new TooltipData { tooltipTitle = tooltipTitle, tooltipDesc = text.ToString() }];
        base.DisplayTooltip();
    }

    private string Line(string name, bool isDone) =>
        string.Format("\n\t{0}", $"<color={(isDone ? completedColor : unCompletedColor).ToHex()}>{name}</color>");
}
