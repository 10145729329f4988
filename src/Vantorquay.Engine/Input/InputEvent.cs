namespace Vantorquay.Engine.Input;

/// <summary>Something a device did, as the host or a bot reports it.</summary>
public abstract record InputEvent;

/// <summary>A control took a value: 1 or 0 for a button, anything between for a stick or trigger.</summary>
public sealed record ControlChanged(Control control, float value) : InputEvent;

/// <summary>The pointer is at a window pixel, counted from the bottom left.</summary>
public sealed record PointerMoved(Vector2 position) : InputEvent;

/// <summary>The wheel turned; away from the player is positive.</summary>
public sealed record WheelTurned(float notches) : InputEvent;

/// <summary>A pad was plugged in or out. One that is there from the start is reported <paramref name="atStart"/>.</summary>
public sealed record PadChanged(bool connected, bool atStart = false) : InputEvent;

/// <summary>The window stopped getting input, so whatever was held counts as released.</summary>
public sealed record FocusLost : InputEvent;
