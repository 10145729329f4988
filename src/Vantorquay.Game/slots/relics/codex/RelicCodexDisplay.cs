namespace Vantorquay.Game.Slots;

/// <summary>One relic of the codex, which tells what it does under the pointer or the pad's selection.</summary>
public sealed class RelicCodexDisplay : TooltipSource
{
    public BaseRelicInst? myInst;
    public Button button;

    private Image relicIcon;
    private Widget undiscoveredPanel;

    public static RelicCodexDisplay Build(Widget holder, float size)
    {
        var well = Theme.Box(holder, Theme.look.well).Named("Codex relic").Sized(size, size);
        var entry = well.Add(new RelicCodexDisplay
        {
            relicIcon = Theme.Icon(well, (Sprite?)null, size * 0.8f),
            undiscoveredPanel = Theme.Icon(well, "codex/curtain", size).Named("Curtain"),
            button = Theme.BareButton(well, "Codex relic").Fill(),
        });
        entry.ShowOnHover(entry.button, entry.DisplayTooltip);
        entry.button.onSelect = entry.DisplayTooltip;
        entry.button.onDeselect = entry.HideTooltip;
        return entry;
    }

    /// <summary>A fresh copy tells the tooltip's text, so that a counting relic shows where its count begins.</summary>
    public void DisplayRelic(BaseRelicDef relicDef)
    {
        myInst = relicDef.GetInst();
        button.name = $"Codex {relicDef.id}";
        relicIcon.sprite = relicDef.relicSprite;
        relicIcon.color = relicDef.relicColor;
        undiscoveredPanel.SetActive(AchievementManager.instance is { } achievements && !achievements.relicCodex.CheckDatabase(relicDef.relicID));
    }

    public void DisplayTooltip()
    {
        if (myInst is not null)
            OpenTooltip()?.DisplayRelicTooltip(myInst, relicIcon);
    }
}
