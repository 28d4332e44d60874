namespace Brimlock.Game;

/// <summary>The sounds with which a jumping spider bot gives away that it has woken, and that it leaps.</summary>
public sealed class JumperVoice : Component
{
    public required SpiderbotController bot;
    public AudioClip? alert;
    public AudioClip? leap;

    private SpiderbotController.SpiderState announced;

    protected override void OnFrame()
    {
        if (bot.spiderState == announced) return;
        announced = bot.spiderState;
        if (announced == SpiderbotController.SpiderState.Chase) Audio.PlayAt(alert, Transform.Position);
        if (announced == SpiderbotController.SpiderState.Attack) Audio.PlayAt(leap, Transform.Position);
    }
}
