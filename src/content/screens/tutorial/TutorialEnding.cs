/*
 * Builds the closing overlay of the tutorial, hidden, with a clip set to play automatically. The
 * clip finds its targets by the names that Build gives them and calls UIEndTutorialAnimation.Ended
 * through an event, so names, clip and component have to change together.
 */
namespace Brimlock.Content;

/// <summary>The trophy and the confetti after the last dummy. The end of its clip leaves the tutorial.</summary>
public static class TutorialEnding
{
    private const float Seconds = 4;

    /// <summary>
    /// The empty path is the veil itself. Trophy and ribbon are held at 0.01 until their turn, and
    /// the farewell stays clear until second 1. The event comes at 3.95, just inside the clip's 4
    /// seconds.
    /// </summary>
    private static readonly AnimationClip Celebration = new AnimationClip("Celebration", Seconds)
        .Float<Image>("", veil => veil.Alpha, (0, 0f), (0.5f, 0.5f))
        .Scale("Trophy", (0, 0.01f), (0.2f, 0.01f), (0.7f, 1f, Ease.Back))
        .Scale("Ribbon", (0, 0.01f), (0.4f, 0.01f), (0.8f, 1f, Ease.Back))
        .Float<Text>("Farewell", text => text.Alpha, (0, 0f), (1, 0f), (1.4f, 1f))
        .Event(Seconds - 0.05f, nameof(UIEndTutorialAnimation.Ended));

    public static Image Build(Widget canvas)
    {
        // Starts fully clear, as the clip brings its alpha up to 0.5.
        Image veil = canvas.Backdrop("Ending", Palette.Ink with { A = 0 }).Hidden();
        veil.Group("Confetti").Size(0, 0).At(0, 120).With(new Confetti());
        Image disc = veil.Picture("Trophy", Skins.Disc(Palette.Blue, 64), 192).At(0, 174);
        disc.Picture("Cup", Icons.Trophy, 144).With(Motions.Sway(new Vector3(0, 0, 6), 1.2f));
        veil.Ribbon("Ribbon", "训练完成！", 420, Palette.Green).At(0, 66);
        veil.Label("Farewell", "你已经准备好了，上战场吧！", 30, Palette.Cream).Size(600, 48).At(0, -6);
        return veil.Announced(Sounds.Fanfare).With(
            new UIEndTutorialAnimation(),
            new Modal(),
            new Truce(),
            new AnimationPlayer { AutoPlay = Celebration.Name }.Add(Celebration));
    }
}
