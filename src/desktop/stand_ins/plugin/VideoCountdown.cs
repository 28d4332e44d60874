/*
 * Fills the bar and label each frame, then calls finished; real time is needed because TimeHold
 * stops the game clock.
 */
namespace Brimlock.Desktop;

/// <summary>Counts a stand-in video down in real time.</summary>
internal sealed class VideoCountdown : Component
{
    private const float Seconds = 3;

    public required Slider bar;
    public required Text label;
    public required Action finished;

    private float played;

    protected override void OnEnable() => ShowProgress();

    protected override void OnFrame()
    {
        played += Clock.RealFrameTime;
        if (played >= Seconds) finished();
        else ShowProgress();
    }

    private void ShowProgress()
    {
        bar.Value = played / Seconds;
        // Rounding up shows 3 at 0.5 seconds played, and never 0.
        label.Write($"{Maths.CeilToInt(Seconds - played)} 秒后获得奖励");
    }
}
