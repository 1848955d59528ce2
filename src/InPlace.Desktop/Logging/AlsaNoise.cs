using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace InPlace.Desktop.Logging;

/// <summary>
/// ALSA prints a screenful of errors straight to stderr when a machine has no
/// sound card. The audio backend already says so in one warning, so those
/// lines are swallowed.
/// </summary>
public static unsafe class AlsaNoise
{
    public static void Silence()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler is variadic; ignoring the extra arguments is safe on the
    // platforms the desktop app runs on, as the callee never reads them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }
}
