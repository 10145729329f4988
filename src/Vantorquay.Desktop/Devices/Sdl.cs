using System.Runtime.InteropServices;

namespace Vantorquay.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
static unsafe class Sdl
{
    const string Library = "SDL2";
    const uint GlRenderer = 0x1F01;
    const uint RgbaBytes = 0x16762004;
    const int X11Subsystem = 2;
    const int WindowInfoBytes = 128;

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* happened);

    public static string? videoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    /// <summary>What SDL last had to say about a call that failed, such as a display that refused the window.</summary>
    public static string? lastError => Marshal.PtrToStringUTF8(SDL_GetError());

    /// <summary>The two-letter code of the user's first language.</summary>
    public static string? preferredLanguage
    {
        get
        {
            var locales = SDL_GetPreferredLocales();
            var code = locales is null ? null : Marshal.PtrToStringUTF8(*locales);
            SDL_free(locales);
            return code;
        }
    }

    /// <summary>What draws for the current OpenGL context: a graphics card, or a program standing in for one.</summary>
    public static string glRenderer =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer)) ?? "";

    public static int padCount
    {
        get
        {
            var count = 0;
            for (var joystick = SDL_NumJoysticks() - 1; joystick >= 0; joystick--)
                count += SDL_IsGameController(joystick);
            return count;
        }
    }

    /// <summary>
    /// The size that an X server gave the window, which can differ from what SDL believes: SDL takes a full screen as
    /// granted, where with no window manager nobody grants it. Null on other systems.
    /// </summary>
    public static Int2? ShownSize(nint window)
    {
        var info = stackalloc byte[WindowInfoBytes];
        SDL_GetVersion(info);
        if (SDL_GetWindowWMInfo(window, info) == 0 || *(int*)(info + 4) != X11Subsystem)
            return null;
        var (display, handle) = (*(nint*)(info + 8), *(nuint*)(info + 16));
        return X11.XGetGeometry(display, handle, out _, out _, out _, out var width, out var height, out _, out _) == 0
            ? null
            : new Int2((int)width, (int)height);
    }

    public static void SetMinimumSize(nint window, Int2 size) => SDL_SetWindowMinimumSize(window, size.x, size.y);

    /// <param name="pixels">A square of RGBA bytes with straight alpha.</param>
    public static void SetIcon(nint window, nint pixels, int side)
    {
        var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, side, side, 32, side * sizeof(uint), RgbaBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [DllImport(Library)] public static extern void SDL_AddEventWatch(EventWatch watch, nint userData);
    [DllImport(Library)] public static extern void SDL_DelEventWatch(EventWatch watch, nint userData);
    [DllImport(Library)] static extern nint SDL_GetCurrentVideoDriver();
    [DllImport(Library)] static extern nint SDL_GetError();
    [DllImport(Library)] static extern nint* SDL_GetPreferredLocales();
    [DllImport(Library)] static extern void SDL_free(void* memory);
    [DllImport(Library)] static extern nint SDL_GL_GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
    [DllImport(Library)] static extern int SDL_NumJoysticks();
    [DllImport(Library)] static extern int SDL_IsGameController(int joystick);
    [DllImport(Library)] static extern void SDL_GetVersion(byte* version);
    [DllImport(Library)] static extern int SDL_GetWindowWMInfo(nint window, byte* info);
    [DllImport(Library)] static extern void SDL_SetWindowMinimumSize(nint window, int width, int height);
    [DllImport(Library)]
    static extern nint SDL_CreateRGBSurfaceWithFormatFrom(
        nint pixels, int width, int height, int bits, int pitch, uint format);
    [DllImport(Library)] static extern void SDL_SetWindowIcon(nint window, nint surface);
    [DllImport(Library)] static extern void SDL_FreeSurface(nint surface);
}
