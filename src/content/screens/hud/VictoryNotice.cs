namespace Brimlock.Content;

/// <summary>Tells the player that the level is won, and how long is left to gather cubes before the count.</summary>
public sealed class VictoryNotice : Component
{
    private const string BeforeSeconds = "快收集方块，", AfterSeconds = " 秒后结算";

    public required GameObject banner;
    public required Text countdown;

    protected override void OnCreate() => countdown.LaterValues = [BeforeSeconds + AfterSeconds];

    protected override void OnFrame()
    {
        if (Locator.Get<EnemyCounter>() is not { SecondsToResult: > 0 and float seconds })
        {
            banner.SetActive(false);
            return;
        }

        banner.SetActive(true);
        countdown.Write($"{BeforeSeconds}{Maths.CeilToInt(seconds)}{AfterSeconds}");
    }
}
