namespace Vantorquay.Engine.Input;

/// <summary>Everything a player can press. Each direction of a stick is a control of its own, with a value of 0..1.</summary>
public enum Control
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    NumPad0, NumPad1, NumPad2, NumPad3, NumPad4, NumPad5, NumPad6, NumPad7, NumPad8, NumPad9,
    Up, Down, Left, Right, Space, Enter, Escape, Tab, Backspace, Insert, Delete, Home, End, PageUp, PageDown,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, CapsLock,
    Minus, Plus, Comma, Period, Slash, Backslash, Semicolon, Quote, Backquote, LeftBracket, RightBracket,

    MouseLeft, MouseRight, MouseMiddle,

    PadA, PadB, PadX, PadY, PadUp, PadDown, PadLeft, PadRight, PadStart, PadBack,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger, PadLeftStick, PadRightStick,
    LeftStickUp, LeftStickDown, LeftStickLeft, LeftStickRight,
    RightStickUp, RightStickDown, RightStickLeft, RightStickRight,
}

/// <summary>The kinds of device.</summary>
public enum Device { Keyboard, Mouse, Pad }

/// <summary>Facts about controls.</summary>
public static class Controls
{
    extension(Control control)
    {
        public Device device => control >= Control.PadA ? Device.Pad : control >= Control.MouseLeft ? Device.Mouse : Device.Keyboard;
    }
}
