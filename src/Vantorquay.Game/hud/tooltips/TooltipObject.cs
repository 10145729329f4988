namespace Vantorquay.Game.Hud;

/// <summary>The scene's one tooltip host. It lingers a moment after a hide, so that moving between icons never flickers.</summary>
public sealed partial class TooltipObject : Component, ISingleton
{
    private const int LingerFrames = 10;

    private readonly List<Tooltip> toolTips = [];
    private Stack holder;
    private Stack spellBoxes;
    private Stack container;
    private SpellTooltip spellTooltip;
    private SpellTooltip spellUpgradeTooltip;
    private EnemyBehaviorTooltip enemyTooltip;
    private Widget? controllerTooltipLoc;
    private Widget? pointedAt;
    private bool exiting;
    private int exitFrameCount;

    public bool isShown => holder.active;

    /// <summary>Where the boxes stand while they are held open at an anchor, as the picked ability's are; none otherwise.</summary>
    public Rect? anchoredRect => isShown && !exiting && controllerTooltipLoc is { isDestroyed: false } ? holder.canvasRect : null;

    public bool IsHeldAt(Widget anchor) => anchoredRect is not null && controllerTooltipLoc == anchor;

    /// <summary>Shows a plain box at the pointer, or with <paramref name="additive"/> adds one to what is shown.</summary>
    public void DisplayTooltip(string desc, string title, bool additive = false)
    {
        if (!additive)
            ResetTooltips();
        Show(additive ? controllerTooltipLoc : null);
        GetTooltip().DisplayTooltip(desc, title);
    }

    /// <summary>
    /// Shows fixed boxes, held at <paramref name="anchor"/> if one is given, or else opened from a corner of
    /// <paramref name="pointedAt"/>, the widget under the pointer, so that they cover neither it nor its label.
    /// </summary>
    public void DisplayTooltip(List<TooltipData> tooltips, Widget? anchor, Widget? pointedAt = null)
    {
        Open(anchor, pointedAt);
        foreach (var data in tooltips)
            GetTooltip().DisplayTooltip(data.tooltipDesc, data.tooltipTitle);
    }

    public void DisplaySpellTooltip(BaseAbilityInst ability, CharacterStatsInst? member, Widget? anchor, bool upgradeOverride = false)
    {
        Open(anchor);
        Reveal(spellTooltip).DisplayToolTip(ability, member, false);
        if (upgradeOverride)
            Reveal(spellUpgradeTooltip).DisplayToolTip(ability, member, true);
        AddStatuses(ability.GetStatusTooltips());
    }

    public void DisplayJackpotTooltip(BaseJackpotInst jackpot, CharacterStatsInst? member, Widget? tooltipRect, bool upgradeOverride = false)
    {
        Open(tooltipRect);
        Reveal(spellTooltip).DisplayTooltip(jackpot, member, false);
        if (upgradeOverride)
            Reveal(spellUpgradeTooltip).DisplayTooltip(jackpot, member, true);
        AddStatuses(jackpot.GetStatusTooltips());
    }

    public void DisplayRelicTooltip(BaseRelicInst relic, Widget? tooltipRect)
    {
        Open(tooltipRect);
        GetTooltip().DisplayTooltip(relic.GetDescription(), relic.GetName());
        AddStatuses(relic.GetStatusTooltips());
    }

    public void DisplayEnemyTooltip(EnemyBaseBehaviour behaviour, Widget? tooltipRect)
    {
        Open(tooltipRect);
        Reveal(enemyTooltip).DisplayToolTip(behaviour);
    }

    public void HideTooltip() => (exiting, exitFrameCount) = (true, 0);

    public void ResetTooltips()
    {
        foreach (var box in toolTips)
            box.DisableTooltip();
        foreach (var box in spellBoxes.children)
            box.SetActive(false);
        container.SetActive(false);
    }

    /// <summary>
    /// Holds a point, in the host's canvas units, at least half a box's width from the screen's sides and half its height
    /// from its top and bottom, so that a box centred there stays whole on screen. The placement itself does not use it.
    /// </summary>
    public Vector3 ClampToScreen(Vector3 position, Widget rectTransform, Widget? target)
    {
        var (screen, half) = (widget.size, rectTransform.size / 2);
        return new Vector3(
            Math.Clamp(position.X, half.X, Math.Max(half.X, screen.X - half.X)),
            Math.Clamp(position.Y, half.Y, Math.Max(half.Y, screen.Y - half.Y)),
            position.Z);
    }

    /// <summary>A free plain box, shown.</summary>
    public Tooltip GetTooltip()
    {
        container.SetActive(true);
        if (toolTips.Find(box => !box.sceneObject.active) is { } free)
            return Reveal(free);
        toolTips.Add(Tooltip.Build(container));
        return toolTips[^1];
    }

    protected override void LateUpdate()
    {
        if (!isShown)
            return;
        if (!exiting)
        {
            Place();
        }
        else if (++exitFrameCount >= LingerFrames)
        {
            ResetTooltips();
            holder.SetActive(false);
        }
    }

    private static T Reveal<T>(T box) where T : Component
    {
        box.sceneObject.SetActive(true);
        return box;
    }

    private void Open(Widget? anchor, Widget? pointedAt = null)
    {
        ResetTooltips();
        Show(anchor, pointedAt);
    }

    private void Show(Widget? anchor, Widget? pointedAt = null)
    {
        (controllerTooltipLoc, this.pointedAt, exiting) = (anchor, pointedAt, false);
        holder.SetActive(true);
    }

    private void AddStatuses(List<StatusBase> statuses)
    {
        var definitions = Content.One<StatusDefinitionList>();
        foreach (var status in statuses)
            if (definitions.GetStatusData(status) is { } def)
                GetTooltip().DisplayTooltip(status.GetDescription(def.GetStatusDesc()), def.GetStatusName());
    }
}
