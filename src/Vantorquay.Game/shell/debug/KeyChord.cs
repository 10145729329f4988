namespace Vantorquay.Game.Shell;

/// <summary>Keys held together: the chord is struck in the frame that the last of them goes down.</summary>
public static class KeyChord
{
    public static bool IsStruck(InputDevices input, IReadOnlyCollection<Control> keys) =>
        keys.Count > 0 && keys.Any(input.WasPressed) && keys.All(key => input.IsHeld(key) || input.WasPressed(key));
}
