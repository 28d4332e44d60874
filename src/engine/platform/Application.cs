namespace Brimlock.Engine;

/// <summary>The running program: who it is, whether the player is looking at it, and when it should end.</summary>
public static class Application
{
    public const string ProductName = "Brimlock";
    public const string Identifier = "com.brimlock.game";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The most frames a second that the host runs.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = Math.Max(value, 1);
    }

    /// <summary>Whether the window has the keyboard. A level pauses when it doesn't.</summary>
    public static bool HasFocus => State.HasFocus;

    public static bool IsQuitting => State.IsQuitting;

    /// <summary>
    /// For work beside the frame while the game starts: a quarter of the cores, so that the frame and the driver
    /// keep theirs, yet enough that the work is done before the first level.
    /// </summary>
    public static ParallelOptions SpareCores =>
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };

    private static Status State => Runtime.Current.Service<Status>();

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => State.IsQuitting = true;

    /// <summary>Runs a hook once, when the first scene has been created and has not yet started.</summary>
    public static void RunOnLoad(Action hook) => State.LoadHooks.Enqueue(hook);

    /// <summary>For the host. Losing focus lets go of held keys and saves, as the player may not return.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus) return;
        State.HasFocus = hasFocus;
        if (hasFocus) return;
        Runtime.Current.Devices.Input.ReleaseAll();
        Preferences.Save();
    }

    private sealed class Status : IRuntimeSystem
    {
        public int TargetFrameRate { get; set; } = 60;
        public bool HasFocus { get; set; } = true;
        public bool IsQuitting { get; set; }
        public Queue<Action> LoadHooks { get; } = [];

        public void BeginFrame()
        {
            while (Scenes.Loaded.Count > 0 && LoadHooks.TryDequeue(out Action? hook)) hook();
        }
    }
}
