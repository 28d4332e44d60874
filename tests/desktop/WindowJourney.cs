/*
 * Plays from the menu into a level and back by sending pointer and key events to the display,
 * never by setting the game's input directly. Clicks and holds go through Do to the virtual
 * screen. Until then polls the window, runs game frames and shows them until the game has reacted.
 * Each step waits for the effect of the one before, so the order in Play follows the order of the
 * screens.
 */
using System.Diagnostics;
using Brimlock.Desktop;

namespace Brimlock.Tests;

/// <summary>A new player's first minute in the real window, worked by the display's own key and mouse events.</summary>
public sealed class WindowJourney : IDisposable
{
    private readonly GameWindow window;
    private readonly TestRun run;

    public WindowJourney(string folder)
    {
        // The window and the run share this one object, which is how input polled by the window
        // reaches the game.
        Devices devices = TestRun.LocalDevices(files: new DiskFileStore(folder));
        window = new GameWindow(new Options { DataFolder = folder, Size = (640, 360) }, devices);
        run = TestRun.OfGame(devices: devices);
    }

    public void Play()
    {
        Click("Daily/Window/Take");
        Click("Privacy/Consent");
        Click("Play");
        Click("Earn/Accept");
        Click("Offer/Window/Continue");
        ClickAt(TestRun.PointOnPlatform(1));
        Click("Window/Start");
        Until(() => SceneManagement.IsLevel && Input.PointerLocked);

        // Looked up only once the level is running. The two holds then read the active weapon
        // afresh in every frame, as walking forward changes it.
        PlayerWeapons inventory = Locator.Get<PlayerWeapons>()!;
        Hold("key", "w", until: () => !inventory.activeWeapon.unarmed);
        Hold("mouse", "1", until: () => inventory.activeWeapon.shooting);
        Do("key Escape");
        Until(() => Clock.TimeScale == 0);
        Click("To Menu");
        Until(() => SceneManagement.Name == SceneNames.Menu);
    }

    public void Dispose()
    {
        run.Dispose();
        window.Dispose();
    }

    private static void Do(string commands) =>
        VirtualScreen.Do(commands, Environment.GetEnvironmentVariable("DISPLAY"));

    private void Click(string name)
    {
        Settle();
        // The point is taken after settling, because a popup that is still opening may not be in
        // its final place.
        ClickAt(run.PointOn(name));
    }

    private void ClickAt(Vector2 point)
    {
        // The display counts y from the top and the game from the bottom: at a height of 360, a
        // game y of 100 becomes 260.
        Do($"mousemove --sync {(int)point.X} {Screen.Height - (int)point.Y}");
        Until(() => Vector2.Distance(Input.MousePosition, point) < 3);
        Hold("mouse", "1", until: () => Input.IsHeld(Key.MouseLeft));
        // Waiting for the release to be seen keeps the next click from merging with this one.
        Until(() => !Input.IsHeld(Key.MouseLeft));
        Settle();
    }

    private void Hold(string device, string button, Func<bool> until)
    {
        // The button stays down until the game shows the effect, so a press can't be over before a
        // frame has noticed it.
        Do($"{device}down {button}");
        Until(until);
        Do($"{device}up {button}");
    }

    /// <summary>Long enough for a popup to open and the level select's camera to arrive.</summary>
    private void Settle()
    {
        // Must be a clock that runs on during a pause, since the click on "To Menu" settles while
        // TimeScale is 0.
        float end = Clock.RealNow + 0.5f;
        Until(() => Clock.RealNow >= end);
    }

    /// <summary>Events arrive on the wall clock, while each frame is a fixed stretch of the game's.</summary>
    private void Until(Func<bool> condition)
    {
        // The condition is tested first, so one that already holds costs no frame.
        for (var waited = Stopwatch.StartNew(); !condition(); window.ShowFrame())
        {
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"Stuck in {SceneManagement.Name}.");
            window.Poll();
            run.Frames(1, length: 1.0 / 30);
        }
    }
}
