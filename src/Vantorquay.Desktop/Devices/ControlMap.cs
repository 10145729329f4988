/*
 * Translates raw key, button and axis numbers into the game's controls through tables and
 * switches, keeping no state. DeviceEvents asks it about each key, button and axis event and drops
 * a change whose control is None, so an input without a counterpart does nothing.
 */
using Microsoft.Xna.Framework.Input;

namespace Vantorquay.Desktop;

/// <summary>The game's names for the keys, buttons and axes that MonoGame and SDL report.</summary>
static class ControlMap
{
    /// <summary>In SDL's order. The nameless one is the pad's logo button, which belongs to the system.</summary>
    static readonly Control[] padButtons =
    [
        Control.PadA, Control.PadB, Control.PadX, Control.PadY, Control.PadBack, Control.None, Control.PadStart,
        Control.PadLeftStick, Control.PadRightStick, Control.PadLeftShoulder, Control.PadRightShoulder,
        Control.PadUp, Control.PadDown, Control.PadLeft, Control.PadRight,
    ];

    /// <summary>
    /// The index is SDL's axis number, and a positive vertical value means down. Triggers travel
    /// only from zero upward, so their negative side is None.
    /// </summary>
    static readonly (Control negative, Control positive)[] padAxes =
    [
        (Control.LeftStickLeft, Control.LeftStickRight), (Control.LeftStickUp, Control.LeftStickDown),
        (Control.RightStickLeft, Control.RightStickRight), (Control.RightStickUp, Control.RightStickDown),
        (Control.None, Control.PadLeftTrigger), (Control.None, Control.PadRightTrigger),
    ];

    /// <summary>
    /// A number outside the table gives the enum's zero value instead of throwing.
    /// </summary>
    public static Control OfPadButton(int button) => padButtons.ElementAtOrDefault(button);

    public static (Control negative, Control positive) OfPadAxis(int axis) => padAxes.ElementAtOrDefault(axis);

    public static Control OfMouseButton(int button) =>
        button switch { 1 => Control.MouseLeft, 2 => Control.MouseMiddle, 3 => Control.MouseRight, _ => Control.None };

    /// <summary>
    /// Keys with a differently named control are listed; the rest are matched by exact name, and a
    /// key without a name or namesake gives None.
    /// </summary>
    public static Control OfKey(Keys key) => key switch
    {
        Keys.Back => Control.Backspace,
        Keys.OemMinus or Keys.Subtract => Control.Minus,
        Keys.OemPlus or Keys.Add => Control.Plus,
        Keys.OemComma => Control.Comma,
        Keys.OemPeriod or Keys.Decimal => Control.Period,
        Keys.OemQuestion or Keys.Divide => Control.Slash,
        Keys.OemPipe or Keys.OemBackslash => Control.Backslash,
        Keys.OemSemicolon => Control.Semicolon,
        Keys.OemQuotes => Control.Quote,
        Keys.OemTilde => Control.Backquote,
        Keys.OemOpenBrackets => Control.LeftBracket,
        Keys.OemCloseBrackets => Control.RightBracket,
        _ => Enum.TryParse(Enum.GetName(key), out Control namesake) ? namesake : Control.None,
    };
}
