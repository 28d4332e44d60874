namespace Brimlock.Tests;

// The steps from the level select to the end of a result screen.
public sealed partial class TestRun
{
    public ResultScreenController Result => Find.OfType<ResultScreenController>(includeInactive: true)!;

    public static Vector2 PointOnPlatform(int position)
    {
        Vector3 platform = NewLevelSelectManager.instance!.levelsInScene[position - 1].Transform.Position;
        return Camera.Main!.WorldToScreenPoint(platform).AsVector2();
    }

    /// <summary>Presses play in the menu, and turns down a power-up if one is offered.</summary>
    public void OpenLevelSelect()
    {
        Click("Play");
        Seconds(0.5);
        if (BackButton.TopPopup is PowerUpManager) Click("Earn/No Thanks");
    }

    /// <summary>Starts a level from the level select that holds it, whose panel may be open on it already.</summary>
    public void StartLevel(int level)
    {
        if (!VisibleTexts.Contains("开始")) ChoosePlatform((level - 1) % Campaign.LevelsPerScreen + 1);
        Click("Window/Start");
        UntilIn(SceneNames.Level(level));
    }

    /// <summary>Clicks a platform of the level select, and waits for the camera and the panel.</summary>
    public void ChoosePlatform(int position)
    {
        Device.PointAt(PointOnPlatform(position));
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

    public void UntilResultOpens()
    {
        float clip = Find.OfType<CinematicManager>()?.clip.Length ?? 0;
        Until(() => BackButton.TopPopup is ResultScreenController, limit: 12 + clip);
    }

    /// <summary>Sits through the result screen until its counts have ended and its buttons have come in.</summary>
    public void WatchResult()
    {
        UntilResultOpens();
        Until(() => Result.stars[^1].ActiveSelf);
        Seconds(0.5);
    }
}
