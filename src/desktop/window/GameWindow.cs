using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>The window: it feeds the input device, follows size and focus, and shows each frame.</summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    /// <summary>How long the run may take to end after its display has gone, before it is cut off.</summary>
    private static readonly TimeSpan WindUpLimit = TimeSpan.FromSeconds(5);

    private readonly KeyboardReader keyboard;
    private readonly MouseReader mouse;
    private readonly GamepadReader gamepad;
    private readonly Presentation presentation;

    public GameWindow(Options options, Devices devices)
    {
        Open(options, devices.Log);
        X11.TryListenToLostConnection(NoteLostConnection);
        keyboard = new KeyboardReader(devices.Input);
        mouse = new MouseReader(devices.Input);
        gamepad = new GamepadReader(devices.Input);
        presentation = new Presentation(devices);
    }

    public bool WasClosed { get; private set; }

    /// <summary>The display has gone, and nothing more is asked of it.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Takes in what the player has done. Each call adds to what the next frame will see.</summary>
    public void Poll()
    {
        if (X11.WasLostElsewhere) NoteLostConnection();
        if (IsGone) return;
        presentation.TakeContextBack();
        Raylib.PollInputEvents();

        // Reading the display's events is where this thread finds the display gone.
        if (IsGone) return;
        WasClosed |= Raylib.WindowShouldClose();
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Application.SetFocus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());
        keyboard.Read();
        mouse.Read();
        if (Application.HasFocus) gamepad.Read();

        // Building a scene draws nothing. Polling comes first, as a change of size sets the viewport.
        if (Scenes.IsLoading) presentation.LendContext();
    }

    public void ShowFrame()
    {
        if (IsGone) return;
        FollowFullScreenKey();
        mouse.SetPointer(Input.PointerLocked && Application.HasFocus, Input.PointerVisible);
        Draw();

        // EndDrawing would also poll, and so use up key presses that we have not read.
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows nothing, which is the least that a frame can cost on this computer.</summary>
    public void ShowEmptyFrame()
    {
        if (IsGone) return;
        presentation.TakeContextBack();
        Raylib.BeginDrawing();
        Rlgl.ClearScreenBuffers();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>The last frame as a PNG file.</summary>
    public unsafe byte[] TakeScreenshot()
    {
        Draw();
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        using var fileType = ".png".ToAnsiBuffer();
        int length;
        byte* encoded = Raylib.ExportImageToMemory(image, fileType.AsPointer(), &length);
        byte[] png = new ReadOnlySpan<byte>(encoded, length).ToArray();
        Raylib.MemFree(encoded);
        Raylib.UnloadImage(image);
        return png;
    }

    public void Dispose()
    {
        // What was made on the display goes with the process.
        if (IsGone) return;
        presentation.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The window was destroyed from outside, which asks nothing first. The save is written at once, before anything
    /// else can go wrong, and the run then ends as after a close.
    /// </summary>
    private void NoteLostConnection()
    {
        if (IsGone) return;
        IsGone = WasClosed = true;
        Log.Warning("The window was closed from outside: it, or its connection to the display, is gone.");
        Preferences.Save();
        Task.Delay(WindUpLimit).ContinueWith(_ => Environment.Exit(ExitCode.Failure));
    }

    private static void Open(Options options, ILogSink log)
    {
        if (OperatingSystem.IsLinux() && !X11.HasDisplay())
            throw new CannotStartException("There is no display: use a desktop or xvfb-run, or pass --headless.");

        LibraryLog.SendTo(log);

        // Without the second flag a minimised window blocks in its poll, and never learns that it lost the focus.
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(flags | (options.HasSimulatedTime ? 0 : ConfigFlags.VSyncHint));
        (int width, int height) = options.Size;
        Raylib.InitWindow(width, height, Application.ProductName);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon(Icons.Cube.Texture);
    }

    private static unsafe void SetIcon(Texture icon)
    {
        fixed (Color32* pixels = icon.Pixels.Chunk(icon.Width).Reverse().SelectMany(row => row).ToArray())
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static void FollowFullScreenKey()
    {
        if (Input.WasPressed(Key.F11)) Raylib.ToggleBorderlessWindowed();

        // Full screen stays above the desktop's panels, but must not hide a program that the player switches to.
        bool belongsOnTop = Application.HasFocus && Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (belongsOnTop == Raylib.IsWindowState(ConfigFlags.TopmostWindow)) return;
        if (belongsOnTop) Raylib.SetWindowState(ConfigFlags.TopmostWindow);
        else Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    private void Draw()
    {
        presentation.TakeContextBack();
        Raylib.BeginDrawing();
        presentation.Draw();
        Rlgl.DrawRenderBatchActive();
    }
}
