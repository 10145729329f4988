namespace Vantorquay.Game.Hud;

/// <summary>A pooled status icon, whose tooltip explains the status and lights the cells it reaches.</summary>
public sealed class StatusDisplayUI : PooledObject
{
    public StatusBase? currStatus;

    private readonly RangeHighlight range = new();
    private StatusBadge badge;
    private bool activeTooltip;

    /// <summary>The icon is shrinking away on its way back to the pool.</summary>
    public bool isAnimatingHide { get; private set; }

    public static StatusDisplayUI Build(Widget? parent = null)
    {
        var badge = StatusBadge.Build(parent, "Status");
        var display = badge.widget.Add(new StatusDisplayUI { badge = badge });
        badge.widget.onPointerEnter += display.DisplayTooltip;
        badge.widget.onPointerExit += display.HideTooltip;
        return display;
    }

    /// <summary>Takes an icon out of the scene's pool and puts it in a row.</summary>
    public static StatusDisplayUI Take(Widget row)
    {
        var display = ObjectPoolManager.instance?.statusDisplayUIPool.getObject() ?? Build();
        display.sceneObject.SetParent(row);
        display.sceneObject.localScale = Vector3.One;
        return display;
    }

    public void ShowStatus(StatusBase? status, bool rayCastTarget)
    {
        currStatus = status;
        if (status == null) return;
        sceneObject.SetActive(true);
        badge.ShowStatus(status);
        EnableRaycatTarget(rayCastTarget);
    }

    public void EnableRaycatTarget(bool val) => widget.ignoresPointer = !val;

    public void TriggerAnim() => badge.growAnim.PlayAnim();

    public void HideStatusDisplay()
    {
        if (CodeAnimationController.instance is { } animations)
        {
            isAnimatingHide = true;
            animations.PlayShrinkAndReturnPooledObject(this);
        }
        else returnToPool();
    }

    // An icon made outside any pool is a mistake of the scene that made it, so it is reported louder than a plain pooled object.
    public override void returnToPool()
    {
        if (isDestroyed) return;
        if (!hasPool)
        {
            Log.Error("Destroy pooled object for having no pool");
            sceneObject.Destroy();
            return;
        }

        isAnimatingHide = false;
        HideTooltip();
        StopAllRoutines();
        base.returnToPool();
        EnableRaycatTarget(true);
    }

    public void DisplayTooltip()
    {
        if (currStatus == null || StatusBadge.DefinitionOf(currStatus) is not { } def || TooltipObject.instance is not { } host) return;
        host.DisplayTooltip(currStatus.GetDescription(def.GetStatusDesc()), currStatus.GetName(def), false);
        range.Show(currStatus.attachedEntity, currStatus.GetRange(), needsLineOfSight: false);
        activeTooltip = true;
    }

    public void HideTooltip()
    {
        if (activeTooltip) TooltipObject.instance?.HideTooltip();
        range.Hide();
        activeTooltip = false;
    }

    protected override void OnDisable() => HideTooltip();
}
