namespace Vantorquay.Game.Shell;

/// <summary>What the player calls each key and button.</summary>
public static class ControlNames
{
    public static string Of(Control control)
    {
        if (control == Control.None)
            return "";
        if (control is >= Control.D0 and <= Control.D9)
            return (control - Control.D0).ToString();
        if (control is >= Control.NumPad0 and <= Control.NumPad9)
            return LocManager.Format("VQK_CONTROL_NUMPAD", control - Control.NumPad0);

        // Letters and function keys go by what is printed on them.
        var name = control.ToString();
        return control <= Control.F12 ? name : LocManager.GetLocText($"VQK_CONTROL_{name.ToUpperInvariant()}");
    }
}
