using System.Runtime.InteropServices;

namespace InPlace.Desktop.Platform;

/// <summary>
/// Raylib's InitWindow crashes the process when it cannot reach a display, so
/// on Linux the X server is tried first with a connection of our own.
/// </summary>
public static unsafe class DisplayProbe
{
    public static bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
        {
            return false;
        }

        var display = ((delegate* unmanaged[Cdecl]<sbyte*, nint>)open)(null);
        if (display == 0)
        {
            return false;
        }

        ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
        return true;
    }
}
