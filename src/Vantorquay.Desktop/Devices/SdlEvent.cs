/*
 * Overlays SDL's native event memory, so the offsets must match its layout, and a field means
 * something only for its own kinds: mouseX and wheelY share offset 20.
 */
using System.Runtime.InteropServices;

namespace Vantorquay.Desktop;

/// <summary>The members of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit)]
readonly struct SdlEvent
{
    [FieldOffset(0)] public readonly Kind kind;
    [FieldOffset(16)] public readonly byte mouseButton;
    [FieldOffset(20)] public readonly int mouseX;
    [FieldOffset(24)] public readonly int mouseY;
    [FieldOffset(20)] public readonly int wheelY;
    [FieldOffset(12)] public readonly byte padElement;
    [FieldOffset(16)] public readonly short padAxisValue;

    public enum Kind
    {
        /// <summary>
        /// Unnumbered members count up from the one before, so MouseUp is 0x402.
        /// </summary>
        MouseMotion = 0x400, MouseDown, MouseUp, MouseWheel,
        PadAxis = 0x650, PadDown, PadUp, PadRemoved = 0x654,
    }
}
