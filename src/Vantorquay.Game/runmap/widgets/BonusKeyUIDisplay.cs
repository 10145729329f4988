/*
 * Draws a row of key icons and keeps their colours in step with the party's completed objectives.
 * Build makes one icon per entry of bonusKeys and then attaches the component. OnCreate subscribes
 * to the party's change event and paints the state so far, and UpdateKeys repaints on each change
 * until OnDestroy unsubscribes.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>The five keys of a run, lit when held, and framed once there are enough for the great evil.</summary>
public sealed class BonusKeyUIDisplay : Component
{
    /// <summary>How one key is shown.</summary>
    public sealed class BonusKeyDisplay
    {
        public eBonusMapObjectives mapObjective;
        public Sprite keyIcon;
        public Color keyColor;
        public string howToEarn;
    }

    public List<BonusKeyDisplay> bonusKeys = [];
    public Color disabledColor;

    private List<Image> icons;
    private Widget requirementCover;

    /// <summary>A row as wide as its keys.</summary>
    public static BonusKeyUIDisplay Build(Widget parent, float keySize = 32)
    {
        var row = Theme.Row(parent, spacing: 6).Named("Keys");
        var display = new BonusKeyUIDisplay
        {
            requirementCover = Theme.Box(row, BoxStyle.Outline(8, 2), Theme.look.gold).Fill(-3).Floating().Hidden(),
        };
        // UpdateKeys pairs icons with bonusKeys by position, so one icon is made per key, in the
        // same order, and before the component joins the row.
        display.icons = display.bonusKeys.ConvertAll(key =>
        {
            var icon = Theme.Icon(row, key.keyIcon, keySize, display.disabledColor);
            TooltipDisplay.On(icon, GetBonusKeyName(key.mapObjective), key.howToEarn);
            return icon;
        });
        return row.Add(display);
    }

    public static string GetBonusKeyName(eBonusMapObjectives objective) => objective switch
    {
        eBonusMapObjectives.eFateKey => LocManager.GetLocText("VQK_TOOLTIP_FATE_KEY"),
        eBonusMapObjectives.eEncounterKey => LocManager.GetLocText("VQK_TOOLTIP_ENCOUNTER_KEY"),
        eBonusMapObjectives.eShopKey => LocManager.GetLocText("VQK_TOOLTIP_SHOP_KEY"),
        eBonusMapObjectives.eBossKey => LocManager.GetLocText("VQK_TOOLTIP_BOSS_KEY"),
        eBonusMapObjectives.eRelicKey => LocManager.GetLocText("VQK_TOOLTIP_RELIC_KEY"),
        _ => "Unkown",
    };

    public void UpdateKeys(List<eBonusMapObjectives> currentObjectives)
    {
        foreach (var (key, icon) in bonusKeys.Zip(icons))
            icon.color = currentObjectives.Contains(key.mapObjective) ? key.keyColor : disabledColor;
        // The frame follows the party's own rule rather than the list passed in; with no party it
        // stays as it was.
        if (PartyInfoHolder.instance is { } party)
            requirementCover.SetActive(party.HasRequiredBonusObjectives());
    }

    protected override void OnCreate()
    {
        if (PartyInfoHolder.instance is not { } party)
            return;
        party.onBonusObjectiveChanged += UpdateKeys;
        // The event tells of later changes only, so keys already held are painted here.
        UpdateKeys(party.completedBonusObjectives);
    }

    /// <summary>
    /// Otherwise the party would go on calling a destroyed row.
    /// </summary>
    protected override void OnDestroy() => PartyInfoHolder.instance?.onBonusObjectiveChanged -= UpdateKeys;
}
