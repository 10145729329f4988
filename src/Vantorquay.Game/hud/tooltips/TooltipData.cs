namespace Vantorquay.Game.Hud;

/// <summary>The title and text of a plain tooltip, as keys or as they stand.</summary>
public sealed class TooltipData
{
    public string tooltipTitle = "";
    public string tooltipDesc = "";
}
