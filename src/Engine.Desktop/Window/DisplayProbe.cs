using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Whether a window can open, asked before Raylib tries: when its windowing library finds no
/// display, Raylib goes on regardless and the process dies in the attempt. On Linux that library
/// speaks X11 only, so the display is the one Xlib reaches through DISPLAY (XWayland included).
/// </summary>
public static unsafe class DisplayProbe
{
    /// <summary>The one line the program gives when no display answers.</summary>
    public const string NoDisplayText = "No display was found: run with --headless, or under a virtual screen (Xvfb, e.g. xvfb-run -a).";

    /// <summary>True when a display answers (always on Windows and macOS, whose windows need none found).</summary>
    public static bool Available()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        // Left loaded: Raylib loads the same library when it opens the window.
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint xlib)) return false;
        if (!NativeLibrary.TryGetExport(xlib, "XOpenDisplay", out nint open) || !NativeLibrary.TryGetExport(xlib, "XCloseDisplay", out nint close)) return false;
        nint display = ((delegate* unmanaged[Cdecl]<byte*, nint>)open)(null);
        if (display == 0) return false;
        ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
        return true;
    }
}
