namespace Vantorquay.Game.Hud;

/// <summary>A view that opens the scene's tooltip, and closes it only if it was the one to open it.</summary>
public abstract class TooltipSource : Component
{
    public bool activeTooltip;

    public virtual void HideTooltip()
    {
        if (activeTooltip) TooltipObject.instance?.HideTooltip();
        activeTooltip = false;
    }

    /// <summary>Claims the tooltip host, if the scene has one.</summary>
    protected TooltipObject? OpenTooltip()
    {
        activeTooltip = TooltipObject.instance != null;
        return TooltipObject.instance;
    }

    protected void ShowOnHover(Widget target, Action show)
    {
        target.onPointerEnter += show;
        target.onPointerExit += HideTooltip;
    }

    protected override void OnDisable() => HideTooltip();
}
