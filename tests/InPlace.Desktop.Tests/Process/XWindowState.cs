using System.Runtime.InteropServices;

namespace InPlace.Desktop.Tests.Process;

/// <summary>
/// What a window manager does when it minimises and restores a window: it
/// sets the window's WM_STATE to iconic, then back to normal. A bare X server
/// has no window manager to do it, so the test does it as one would.
/// </summary>
internal static partial class XWindowState
{
    private const int NormalState = 1;
    private const int IconicState = 3;
    private const int PropModeReplace = 0;

    public static void Minimise(string display, string window) => Set(display, window, IconicState);

    public static void Restore(string display, string window) => Set(display, window, NormalState);

    private static void Set(string display, string window, int state)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != IntPtr.Zero, $"could not open the X display {display}");
        try
        {
            var atom = XInternAtom(connection, "WM_STATE", onlyIfExists: 0);
            nint[] data = [state, 0];
            _ = XChangeProperty(connection, ulong.Parse(window, System.Globalization.CultureInfo.InvariantCulture), atom, atom, 32, PropModeReplace, data, data.Length);
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(IntPtr display, ulong window, ulong property, ulong type, int format, int mode, [In] nint[] data, int elements);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
