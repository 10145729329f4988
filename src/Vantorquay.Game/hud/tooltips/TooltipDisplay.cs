/*
 * Pointer and selection events, wired up in OnCreate, open and close this widget's boxes in the
 * shared TooltipObject. activeTooltip records that a display went through, and the hide paths
 * check it before touching the host.
 */
namespace Vantorquay.Game.Hud;

/// <summary>Shows fixed tooltips while its widget is under the pointer or has the gamepad's selection.</summary>
public class TooltipDisplay : Component
{
    public List<TooltipData> tooltips = [];
    public bool active = true;
    public bool AddOnControllerSelect = true;

    /// <summary>The tooltip on screen is this widget's.</summary>
    public bool activeTooltip { get; protected set; }

    public static TooltipDisplay On(Widget widget, string title, string description) =>
        widget.Add(new TooltipDisplay { tooltips = [new TooltipData { tooltipTitle = title, tooltipDesc = description }] });

    /// <summary>
    /// Blocks later displays only: boxes already open stay until a hide.
    /// </summary>
    public void DisableTooltip(bool disable) => active = !disable;

    public virtual void DisplayTooltip()
    {
        if (!active || TooltipObject.instance is not { } host)
            return;
        // In gamepad mode the widget is the anchor; otherwise the anchor is null and the boxes
        // open from the widget's corner.
        host.DisplayTooltip(tooltips, VQKInput.isGamepadMode ? widget : null, widget);
        activeTooltip = true;
    }

    public void DisplayTooltip_Controller()
    {
        if (AddOnControllerSelect && VQKInput.isGamepadMode)
            DisplayTooltip();
    }

    public virtual void HideTooltip()
    {
        // Without this check, a widget that showed nothing could close another widget's boxes.
        if (activeTooltip)
            TooltipObject.instance?.HideTooltip();
        activeTooltip = false;
    }

    protected override void OnCreate()
    {
        widget.onPointerEnter += DisplayTooltip;
        widget.onPointerExit += HideTooltip;
        // Widgets that aren't Selectable respond to the pointer alone.
        if (widget is not Selectable control)
            return;
        control.onSelect += DisplayTooltip_Controller;
        control.onDeselect += HideTooltip;
    }

    protected override void OnDisable() => HideTooltip();
}
