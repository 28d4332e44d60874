using System.Runtime.InteropServices;

namespace Brimlock.Desktop;

internal static unsafe partial class Gl
{
    // An explicit constructor keeps the look-ups from running before first use, when there is no context yet.
    static Gl()
    {
    }

    private static nint Find(string name)
    {
        nint library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        if (NativeLibrary.TryGetExport(library, name, out nint exported)) return exported;

        string loader = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        nint found = ((delegate* unmanaged<string, nint>)NativeLibrary.GetExport(library, loader))(name);
        return found != 0 ? found : throw new NotSupportedException($"The graphics driver lacks {name}.");
    }
}
