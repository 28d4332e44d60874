/*
 * Sends thousands of random clicks and keys through the menus to show that nothing throws and that
 * some control can always be reached again. The game runs on a catalogue in which each scene that
 * is played in gives way to one that returns to the menu, so the walk stays among the menus. Each
 * step clicks only where a click would reach a usable control, and leaves out the one that quits.
 * The names of the scenes passed through are kept to prove that the walk went somewhere.
 */
namespace Brimlock.Tests;

public sealed class MenuMashingTests
{
    private const int Actions = 3000;

    private static readonly Key[] Keys = [Key.Escape, Key.Left, Key.Right, Key.Space];

    /// <summary>The scenes that are played in are replaced by ones that lead straight back to the menu.</summary>
    private static SceneDefinition[] MenusOnly
    {
        get
        {
            // A scene that is played in but missing from this list would run for real and trap the
            // walk in a level.
            string[] played =
            [
                SceneNames.Tutorial, SceneNames.Story, SceneNames.WavePerch, SceneNames.WaveGoalRun,
                .. Enumerable.Range(1, Campaign.LevelCount).Select(SceneNames.Level),
            ];
            return
            [
                .. GameContent.Catalogue.Where(scene => !played.Contains(scene.Name)),
                .. played.Select(name => new SceneDefinition(name, () => new GameObject("Exit").Add(new BackToMenu()))),
            ];
        }
    }

    [Fact]
    public void RandomClicksAndKeysNeverThrowNorLeaveThePlayerStuck()
    {
        using TestRun run = TestRun.OfGame(catalogue: MenusOnly);
        // A fixed seed repeats the same choices, so a failure can be brought back by running the
        // test again.
        var random = new Random(1);
        HashSet<string> visited = [];

        for (int action = 0; action < Actions; action++)
        {
            // While scenes change there may be nothing to click. Waiting here also keeps the array
            // below from being empty when an index is drawn from it.
            if (ReachableControls().Length == 0) run.Until(() => ReachableControls().Length > 0);
            Vector2[] controls = ReachableControls();
            // About one action in eight is a key, and the others are clicks.
            if (random.Next(8) == 0) run.Device.Tap(Keys[random.Next(Keys.Length)]);
            else run.Device.Click(controls[random.Next(controls.Length)]);
            // One to four frames is short enough for the next action to land in the middle of an
            // opening or closing panel.
            run.Frames(random.Next(1, 5));
            visited.Add(SceneManagement.Name);
        }

        // Without this the test could pass by staying in the menu from start to end.
        Assert.Superset(
            new HashSet<string> { SceneNames.WeaponUpgrade, SceneNames.Credits, SceneNames.LevelSelect }, visited);
    }

    /// <summary>The middle of every control that a click would reach, except the one that quits.</summary>
    private static Vector2[] ReachableControls() =>
    [
        .. from placed in UiSystem.Current.Graphics.ToArray()
           where placed.Graphic.Name != "Quit" && placed.Graphic.Get<Control>()?.IsUsable == true
           let point = placed.Placement.OnScreen(placed.Graphic.Rect.LocalRect).Center
           where UiSystem.Current.ObjectAt(point)?.Transform.IsWithin(placed.Graphic.Transform) == true
           select point,
    ];

    private sealed class BackToMenu : Component
    {
        protected override void OnFrame()
        {
            // Waits for the loading popup to go, so that one change of scene is over before the
            // next begins.
            if (BackButton.TopPopup is not UILoading) SceneManagement.Load(SceneNames.Menu);
        }
    }
}
