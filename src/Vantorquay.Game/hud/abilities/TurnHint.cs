namespace Vantorquay.Game.Hud;

/// <summary>The line over the ability bar: how to aim the picked ability, or what a walk to the cell under the pointer costs.</summary>
public sealed partial class TurnHint : Component
{
    private string? targetKey;
    private (int cost, int left)? moveCost;

    /// <summary>The targeting or movement-cost hint that the turn has set, or nothing.</summary>
    public string targettingText { get; private set; } = "";

    public void ShowTargeting(eAbiltyTargetType targetType)
    {
        (targetKey, moveCost) = (KeyOf(targetType), null);
        Write();
    }

    public void ShowMoveCost(int cost, int left)
    {
        (targetKey, moveCost) = (null, (cost, left));
        Write();
    }

    public void Clear()
    {
        (targetKey, moveCost, targettingText) = (null, null, "");
        targettingDescriptionText.text = "";
        targettingHolder.SetActive(false);
    }

    /// <summary>Writes the line again with the buttons of the device now in use, when a line is showing.</summary>
    public void Refresh()
    {
        if (targettingHolder.active) Write();
    }

    private void Write()
    {
        targettingText = moveCost is var (cost, left)
            ? LocManager.Format("VQK_CHARACTER_MOVEMENT_COST_CURSOR", cost, left)
            : Text(targetKey);
        targettingDescriptionText.text = targettingText;
        targettingHolder.SetActive(true);
    }

    private static string? KeyOf(eAbiltyTargetType targetType) => TargetLines.Of(targetType).hintKey;

    // A targeting text names the button that confirms the aim, as the player's device calls it.
    private static string Text(string? key) => key == null ? "" : LocManager.Format(key, ButtonName(InputActions.ConfirmClick));

    private static string ButtonName(string action) =>
        RT.getColorWrappedString($"[{VQKInput.instance?.GetActiveInputName(action)}]", HudStyle.current.highlightColor);
}
