namespace Vantorquay.Game.Shell;

/// <summary>
/// Writes a lesson's text with the player's own keys in it. A text key may have a twin ending in <c>_PAD</c> for a gamepad.
/// Its placeholders take the names of the lesson's actions, on the device in the player's hand: "Move Vertical+" is one
/// direction of an axis, "Move Vertical-" the other, and "Move Vertical" both, or the stick that does both.
/// </summary>
public static class TutorialKeys
{
    private const string PadSuffix = "_PAD";

    public static string Write(string key, IReadOnlyList<string> actions, Color keyColor)
    {
        var pad = VQKInput.isGamepadMode;
        var padKey = key + PadSuffix;
        var chosen = pad && key != "" && LocManager.GetLocText(padKey) != padKey ? padKey : key;
        return LocManager.Format(chosen, [.. actions.Select(action => RT.getColorWrappedString($"[{NameOf(action, pad)}]", keyColor))]);
    }

    private static string NameOf(string action, bool pad)
    {
        if (ActionMap.instance is not { } map)
            return "";
        if (action.EndsWith('+') || action.EndsWith('-'))
            return ControlNames.Of(map.ControlOf(action[..^1], action.EndsWith('+') ? AxisRange.Positive : AxisRange.Negative, pad));
        var (positive, negative) = (map.ControlOf(action, AxisRange.Positive, pad), map.ControlOf(action, AxisRange.Negative, pad));
        if (negative == Control.None)
            return ControlNames.Of(positive);
        return StickOf(positive) is { } stick && stick == StickOf(negative)
            ? LocManager.GetLocText(stick)
            : $"{ControlNames.Of(positive)}/{ControlNames.Of(negative)}";
    }

    private static string? StickOf(Control control) => control switch
    {
        >= Control.LeftStickUp and <= Control.LeftStickRight => "VQK_CONTROL_LEFTSTICK",
        >= Control.RightStickUp and <= Control.RightStickRight => "VQK_CONTROL_RIGHTSTICK",
        _ => null,
    };
}
