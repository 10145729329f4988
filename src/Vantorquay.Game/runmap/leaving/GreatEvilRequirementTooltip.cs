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
        var bosses = MapHolder.instance.bossesOnMap.Select(tile => tile.bossEncounterDef)
            .Select(boss => Line(boss.bossPrefab.GetEntityName(false), party.slainBosses.Contains(boss.bossType)));
        var keys = keysInOrder.Select(key => Line(BonusKeyUIDisplay.GetBonusKeyName(key), party.HasBonusUnlock(key)));
        string[] lines =
        [
            LocManager.GetLocText("VQK_GREAT_EVIL_TOOLTIP_TITLE"),
            string.Format(LocManager.GetLocText("VQK_GREAT_EVIL_TOOLTIP_BOSS_REQ"), party.slainBosses.Count),
            .. bosses,
            string.Format(LocManager.GetLocText("VQK_GREAT_EVIL_TOOLTIP_OBJ_REQ"), party.completedBonusObjectives.Count),
            .. keys,
        ];
        tooltips = [new TooltipData { tooltipTitle = tooltipTitle, tooltipDesc = string.Join('\n', lines) }];
        base.DisplayTooltip();
    }

    private string Line(string name, bool isDone) =>
        $"   <color={(isDone ? completedColor : unCompletedColor).ToHex()}>{(isDone ? '✓' : '–')} {name}</color>";
}
