namespace Brimlock.Tests;

// The steps from the level select to the end of a result screen.
public sealed partial class TestRun
{
    public ResultScreenController Result => Find.OfType<ResultScreenController>(includeInactive: true)!;

    /// <summary>Clicks a platform of the level select, and waits for the camera and the panel.</summary>
    public void ChoosePlatform(int position)
    {
        Vector3 platform = NewLevelSelectManager.instance!.levelsInScene[position - 1].Transform.Position;
        Device.PointAt(Camera.Main!.WorldToScreenPoint(platform).AsVector2());
        Device.Hold(Key.MouseLeft);
        Frames();
        ReleasePointer();
        Seconds(1);
    }

    /// <summary>Deals every enemy that counts a deadly blow, and waits until the level has ended.</summary>
    public void DefeatEveryone()
    {
        Frames(2);
        foreach (Stats enemy in Locator.Get<EnemyManager>()!.GameObject.GetAllInChildren<Stats>())
            enemy.Damage(enemy.Health, Vector3.Forward, enemy.Transform.Position);
        Until(() => !Find.OfType<EnemyCounter>()!.m_SendOffLevelComplete);
    }

    public void UntilResultOpens() => Until(() => BackButton.TopPopup is ResultScreenController, limit: 12);

    /// <summary>Sits through the result screen until its counts have ended and its buttons have come in.</summary>
    public void WatchResult()
    {
        UntilResultOpens();
        Until(() => Result.stars[^1].ActiveSelf);
        Seconds(0.5);
    }
}
