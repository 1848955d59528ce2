using System.Runtime.InteropServices;

namespace InPlace.Desktop.Platform;

/// <summary>
/// Raylib's InitWindow crashes the process when it cannot reach a display, so
/// on Linux the X server is reached first with a connection of our own, held
/// until the window is open: an X server resets itself when its last client
/// leaves, and a window asked for during that reset is refused (and would
/// crash). A display that cannot be reached is tried once more before giving up.
/// </summary>
public sealed unsafe class DisplayProbe : IDisposable
{
    private static readonly TimeSpan RetryAfter = TimeSpan.FromMilliseconds(250);

    private readonly nint _display;
    private readonly delegate* unmanaged[Cdecl]<nint, int> _close;

    private DisplayProbe(nint display, delegate* unmanaged[Cdecl]<nint, int> close)
    {
        _display = display;
        _close = close;
    }

    /// <summary>A held connection to the display, or null when none could be made.</summary>
    public static DisplayProbe? Connect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayProbe(0, null);
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var openExport)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var closeExport))
        {
            return null;
        }

        var open = (delegate* unmanaged[Cdecl]<sbyte*, nint>)openExport;
        var display = open(null);
        if (display == 0)
        {
            Thread.Sleep(RetryAfter);
            display = open(null);
        }

        return display == 0 ? null : new DisplayProbe(display, (delegate* unmanaged[Cdecl]<nint, int>)closeExport);
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            _close(_display);
        }
    }
}
