using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimlock.Desktop;

/// <summary>Linux sound libraries print a page of complaints while they look for a card that isn't there.</summary>
internal static unsafe class SoundDriverMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        ReplaceHandler("libasound.so.2", "snd_lib_error_set_handler");
        ReplaceHandler("libjack.so.0", "jack_set_error_function");
    }

    // The library stays loaded, or it would forget the handler.
    private static void ReplaceHandler(string libraryName, string setterName)
    {
        if (!NativeLibrary.TryLoad(libraryName, out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, setterName, out nint setter)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, void>)setter)(&Ignore);
    }

    /// <summary>The caller clears the arguments away, so one empty function fits any handler.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
