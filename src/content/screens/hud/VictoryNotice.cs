namespace Brimlock.Content;

/// <summary>Tells the player that the level is won, and how long is left to gather cubes before the count.</summary>
public sealed class VictoryNotice : Component
{
    public required GameObject banner;
    public required Text countdown;

    protected override void OnFrame()
    {
        if (Locator.Get<EnemyCounter>() is not { SecondsToResult: > 0 and float seconds })
        {
            banner.SetActive(false);
            return;
        }

        banner.SetActive(true);
        countdown.Write($"快收集方块，{Maths.CeilToInt(seconds)} 秒后结算");
    }
}
