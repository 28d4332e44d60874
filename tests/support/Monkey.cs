namespace Brimlock.Tests;

/// <summary>Clicks and types at random, anywhere in the game, and fails if it is left with nothing to do.</summary>
public sealed class Monkey(TestRun run, int seed)
{
    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Left, Key.Right, Key.Space, Key.W, Key.A, Key.C, Key.Z, Key.G, Key.T, Key.R, Key.X, Key.V,
        Key.Digit1, Key.Digit2, Key.Tab, Key.F1, Key.MouseLeft, Key.MouseRight,
    ];

    private readonly Random random = new(seed);

    public HashSet<string> Visited { get; } = [];

    /// <summary>Play with a captured pointer counts as something to do only while time runs.</summary>
    private static bool CanAct => (Input.PointerLocked && Clock.TimeScale > 0) || ReachableControls().Length > 0;

    public void Mash(int actions)
    {
        for (int action = 0; action < actions; action++)
        {
            if (!CanAct) LetGoAndWait();
            Act();
            run.Frames(random.Next(1, 5));
            Visited.Add(SceneManagement.Name);
        }
    }

    /// <summary>The middle of every control that a click would reach, except the one that quits.</summary>
    private static Vector2[] ReachableControls() => Input.PointerLocked ? [] :
    [
        .. from placed in UiSystem.Current.Graphics.ToArray()
           where placed.Graphic.Name != "Quit" && placed.Graphic.Get<Control>()?.IsUsable == true
           let point = placed.Placement.OnScreen(placed.Graphic.Rect.LocalRect).Center
           where UiSystem.Current.ObjectAt(point)?.Transform.IsWithin(placed.Graphic.Transform) == true
           select point,
    ];

    private void LetGoAndWait()
    {
        run.Device.ReleaseAll();
        string what = $"something to do in {SceneManagement.Name}, with {BackButton.TopPopup} on top";
        run.Until(() => CanAct, limit: 30, what);
    }

    private void Act()
    {
        Vector2[] controls = ReachableControls();
        if (controls.Length == 0 || random.Next(8) == 0)
            run.Device.Set(Keys[random.Next(Keys.Length)], down: random.Next(2) == 0);
        else if (NewLevelSelectManager.instance.IsPresent() && random.Next(2) == 0)
            run.Device.Click(TestRun.PointOnPlatform(1));
        else
            run.Device.Click(controls[random.Next(controls.Length)]);

        if (Input.PointerLocked && random.Next(150) == 0) Locator.Get<FPSPlayer>()?.ApplyDamage(1000);
    }
}
