namespace Brimlock.Game;

/// <summary>Hides a tip every few real seconds, whenever it was shown.</summary>
public sealed class TipCtrl : Component
{
    public required GameObject Tip;
    public float delay = 2;

    private float timer;

    protected override void OnFrame()
    {
        if (timer <= delay)
        {
            timer += Clock.RealFrameTime;
            return;
        }

        timer = 0;
        Tip.SetActive(false);
    }
}
