using System.Runtime.InteropServices;

namespace Vantorquay.Desktop;

/// <summary>The one call into the X client library that SDL has no word for.</summary>
static class X11
{
    const string Library = "libX11.so.6";

    [DllImport(Library)]
    public static extern int XGetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);
}
