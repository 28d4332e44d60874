namespace Brimlock.Tests;

/// <summary>The small things the HUD does around its readouts, in a level entered as the menus enter it.</summary>
public sealed class HudCornerTests
{
    private const string Tip = "看视频，免费试用新武器";

    [Fact]
    public void CubesComingInMakeTheCounterPulseOneAfterAnother()
    {
        using Pilot pilot = Pilot.In(SceneNames.Level(1));
        int before = BlockCurrency.Balance;
        Stats enemy = Locator.Get<EnemyManager>()!.GameObject.GetAllInChildren<Stats>().First();
        Vector3 body = enemy.Transform.Position;
        enemy.Damage(enemy.Health, Vector3.Forward, body);
        pilot.StandAt(body.X, body.Y, body.Z);

        pilot.Run.Until(() => BlockCurrency.Balance > before, limit: 5);
        CurrencyScaleAnimation pulse = Find.OfType<CurrencyScaleAnimation>()!;
        Assert.Equal("Icon", pulse.Transform.Parent!.GameObject.Name);
        Assert.Equal(CurrencyScaleAnimation.Clip, pulse.Require<AnimationPlayer>().FirstPlaying!.Clip.Name);

        pilot.Run.Until(() => BlockCurrency.Balance == before + CubePickupManager.CubesPerEnemy, limit: 10);
        pilot.Run.Seconds(1);
        Assert.DoesNotContain(
            Find.AllOfType<CurrencyScaleAnimation>(), left => left.Require<AnimationPlayer>().IsPlayingAny);
    }

    [Fact]
    public void TheTipBesideTheGunStripShowsAsEachLevelStartsAndHidesItself()
    {
        using Pilot pilot = Pilot.In(SceneNames.Level(1));
        Assert.Contains(Tip, pilot.Run.VisibleTexts);
        pilot.Run.Seconds(3.5);
        Assert.DoesNotContain(Tip, pilot.Run.VisibleTexts);

        FPSPlayer first = pilot.Player;
        pilot.Tap(Key.F5);
        pilot.Run.Until(() => first.IsDestroyed, limit: 2.5);
        pilot.Run.Seconds(1);
        Assert.Contains(Tip, pilot.Run.VisibleTexts);
    }

    /// <summary>The HUD outlives the level, so the second level checks that it finds the new player's zoom.</summary>
    [Fact]
    public void ZoomingShrinksTheBannersAndMovesThemOffTheSightsInEveryLevel()
    {
        using Pilot pilot = Pilot.In(SceneNames.Level(1));
        FPSPlayer first = pilot.Player;
        AssertZoomMovesTheBanners(pilot);

        pilot.Tap(Key.F5);
        pilot.Run.Until(() => first.IsDestroyed, limit: 2.5);
        pilot.Run.Seconds(1);
        AssertZoomMovesTheBanners(pilot);
    }

    private static void AssertZoomMovesTheBanners(Pilot pilot)
    {
        Transform streak = UIManager.instance!.killStreakText.Transform.Parent!;
        Transform headShot = UIManager.instance.m_HeadshotCanvas.Transform.Parent!;
        pilot.Hold(Key.MouseRight);
        pilot.Run.Frames(3);
        Assert.Equal((0.6f, 180f), (streak.LocalScale.X, streak.LocalPosition.Y));
        Assert.Equal((0.75f, -156f), (headShot.LocalScale.X, headShot.LocalPosition.Y));

        pilot.Release(Key.MouseRight);
        pilot.Run.Frames(3);
        Assert.Equal((1f, 0f), (streak.LocalScale.X, streak.LocalPosition.Y));
    }
}
