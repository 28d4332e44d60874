using System.Runtime.InteropServices;

namespace Brimlock.Desktop;

/// <summary>
/// The window's GL context as GLX knows it, so that it can be made current on another thread for a while. A context
/// is current on one thread at a time: the thread that gives it up must not draw until it has taken it back.
/// </summary>
internal readonly unsafe record struct GlxContext(nint Display, nint Drawable, nint Context)
{
    /// <summary>The context of this thread; none where the window library does not draw through GLX.</summary>
    public static GlxContext? OfThisThread()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var current =
            new GlxContext(Functions.CurrentDisplay(), Functions.CurrentDrawable(), Functions.CurrentContext());
        return current.Display != 0 && current.Drawable != 0 && current.Context != 0 ? current : null;
    }

    /// <summary>Whether it could be made current on this thread.</summary>
    public bool MakeCurrent() => Functions.MakeCurrent(Display, Drawable, Context) != 0;

    /// <summary>Leaves this thread without a context, so that another can take this one.</summary>
    public void Release() => Functions.MakeCurrent(Display, 0, 0);

    // Apart from Gl, which must load on every system: these exist only where there is GLX.
    private static class Functions
    {
        public static readonly delegate* unmanaged<nint> CurrentDisplay = Find("glXGetCurrentDisplay");
        public static readonly delegate* unmanaged<nint> CurrentDrawable = Find("glXGetCurrentDrawable");
        public static readonly delegate* unmanaged<nint> CurrentContext = Find("glXGetCurrentContext");
        public static readonly delegate* unmanaged<nint, nint, nint, int> MakeCurrent =
            (delegate* unmanaged<nint, nint, nint, int>)Find("glXMakeCurrent");

        private static delegate* unmanaged<nint> Find(string name) =>
            (delegate* unmanaged<nint>)NativeLibrary.GetExport(NativeLibrary.Load("libGL.so.1"), name);
    }
}
