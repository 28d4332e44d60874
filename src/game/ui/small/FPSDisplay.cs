namespace Brimlock.Game;

/// <summary>Shows the frame time and the frame rate in the top left corner.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const int LongestText = 48;

    private readonly GuiStyle style = new()
    {
        Alignment = Anchor.TopLeft,
        TextColor = new Color(0, 0, 0.5f),
        OutlineColor = Color.White,
        OutlineWidth = 2,
    };

    private readonly char[] letters = new char[LongestText];
    private float deltaTime;

    // Real time: the scaled length of a frame would read as endless frames a second in a pause.
    protected override void OnFrame() => deltaTime += (Clock.RealFrameTime - deltaTime) * Smoothing;

    protected override void OnGui()
    {
        style.FontSize = 2 * Screen.Height / 25;
        letters.AsSpan().TryWrite($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", out int length);
        Gui.Label(new Rect(0, 0, Screen.Width, 2 * Screen.Height / 100), letters.AsSpan(0, length), style);
    }
}
