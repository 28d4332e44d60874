namespace Brimlock.Tests;

/// <summary>A visit to the gallery of older screens.</summary>
public abstract class GalleryScenario : IDisposable
{
    private const string Config = """{ "addresses": { "nextTitleStore": "https://store.example/next" } }""";

    protected TestRun Run { get; } = TestRun.OfGame(SceneNames.Legacy, TestRun.LocalDevices(Config));

    public void Dispose() => Run.Dispose();

    protected void Visit(string exhibit) => Run.Open($"Row/{exhibit}");

    /// <summary>Clicks a point given in shares of the screen from its top left corner, as the GUI has it.</summary>
    protected void ClickGui(float right, float down) => ClickAt(Screen.Size * new Vector2(right, 1 - down));

    protected void TapThing(string name) =>
        ClickAt(Camera.Main!.WorldToScreenPoint(Find.Named(name)!.Transform.Position).AsVector2());

    protected void AssertLogged(string text) => Assert.Contains(Run.LogLines, line => line.Contains(text));

    protected void AssertTheGalleryIsLoadedAgain(Action cause)
    {
        GameObject before = Find.Named("Gallery", includeInactive: true)!;
        cause();
        Run.Until(() => before.IsDestroyed);
        Run.UntilIn(SceneNames.Legacy);
        Visit("Markers");
    }

    private void ClickAt(Vector2 pixel)
    {
        Run.Device.PointAt(pixel);
        Run.Device.Hold(Key.MouseLeft);
        Run.Frames();
        Run.ReleasePointer();
    }
}
