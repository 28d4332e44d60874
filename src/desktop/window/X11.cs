using System.Runtime.InteropServices;

namespace Brimlock.Desktop;

/// <summary>The few things on Linux that the window library does not do for us.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const string GlLibrary = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;
    private static Action<ButtonEvent>? buttonListener;
    private static Action? lossListener;
    private static delegate* unmanaged<nint, ErrorEvent*, int> otherErrors;
    private static int listeningThread;
    private static volatile bool isLostElsewhere;

    /// <summary>Asked first because opening a window without a display crashes the process.</summary>
    public static bool HasDisplay()
    {
        if (!NativeLibrary.TryLoad(Library, out _)) return false;

        // The connection stays open: a server without a desktop resets, and refuses others, when its last one closes.
        return XOpenDisplay(0) != 0;
    }

    /// <summary>
    /// Reports every press and release of a mouse button as the window's connection decodes it. Polling misses a click
    /// that begins and ends within one frame, such as a tap on a touchpad. Returns false where that can't be done.
    /// </summary>
    public static bool TryListenToButtons(Action<ButtonEvent> listener)
    {
        nint display = WindowDisplay();
        if (display == 0) return false;

        buttonListener = listener;
        decode = XESetWireToEvent(display, ButtonPress, &DecodeAndReport);
        XESetWireToEvent(display, ButtonRelease, &DecodeAndReport);
        return true;
    }

    /// <summary>
    /// Tells when the window's connection to the display is cut, or the window itself destroyed, by another program,
    /// which asks nothing first. Where the library would end the process there and then, this tells the listener, on
    /// this thread only, and lets the run go on to end as a close of the window does. A loss found on another thread is
    /// left for this one to ask about. A library too old to let the process go on still ends it, but after the listener
    /// has been told. Returns false where that can't be done.
    /// </summary>
    public static bool TryListenToLostConnection(Action listener)
    {
        nint display = WindowDisplay();
        if (display == 0 || !NativeLibrary.TryLoad(Library, out nint library)) return false;

        (lossListener, listeningThread) = (listener, Environment.CurrentManagedThreadId);
        XSetIOErrorHandler(&ReportLoss);
        otherErrors = XSetErrorHandler(&ReportError);
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out nint setExitHandler))
        {
            var setExit = (delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler;
            setExit(display, &GoOn, 0);
        }
        return true;
    }

    /// <summary>
    /// Whether another thread, such as one that borrowed the window's context, found the connection cut. The library
    /// tells of a loss only once, so the listening thread must ask.
    /// </summary>
    public static bool WasLostElsewhere => isLostElsewhere;

    /// <summary>The window's own connection to the display, or 0 where there is none to be had.</summary>
    private static nint WindowDisplay() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(GlLibrary, out _) ? glXGetCurrentDisplay() : 0;

    [UnmanagedCallersOnly]
    private static int ReportLoss(nint display) => TellOfLoss();

    /// <summary>
    /// A window destroyed by another program while the connection lives on makes every draw on it fail, where the
    /// library would end the process at the first; that is a loss as well. Other errors go where they went before.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int ReportError(nint display, ErrorEvent* error) =>
        error->Code is BadWindow or BadDrawable ? TellOfLoss()
        : otherErrors != null ? otherErrors(display, error)
        : 0;

    private static int TellOfLoss()
    {
        if (Environment.CurrentManagedThreadId != listeningThread)
        {
            isLostElsewhere = true;
            return 0;
        }
        try
        {
            lossListener?.Invoke();
        }
        catch (Exception fault)
        {
            // Nothing may leave a callback of the library.
            Console.Error.WriteLine($"The loss of the display could not be handled: {fault.Message}");
        }
        return 0;
    }

    /// <summary>Leaves the connection marked as broken, so that what still calls on it returns at once.</summary>
    [UnmanagedCallersOnly]
    private static void GoOn(nint display, nint data)
    {
    }

    [UnmanagedCallersOnly]
    private static int DecodeAndReport(nint display, ButtonEvent* decoded, nint wire)
    {
        int isQueued = decode(display, decoded, wire);
        buttonListener?.Invoke(*decoded);
        return isQueued;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [LibraryImport(GlLibrary)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The member that we need of a 64-bit XErrorEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ErrorEvent
    {
        [FieldOffset(32)] public readonly byte Code;
    }

    /// <summary>The members that we need of a 64-bit XButtonEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct ButtonEvent
    {
        [FieldOffset(0)] private readonly int type;
        [FieldOffset(64)] private readonly int x;
        [FieldOffset(68)] private readonly int y;
        [FieldOffset(84)] private readonly int button;

        public bool IsPress => type == ButtonPress;

        /// <summary>In pixels from the top left.</summary>
        public Vector2 Position => new(x, y);

        /// <summary>Null for the wheel and the side buttons.</summary>
        public Key? Button =>
            button switch { 1 => Key.MouseLeft, 2 => Key.MouseMiddle, 3 => Key.MouseRight, _ => null };
    }
}
