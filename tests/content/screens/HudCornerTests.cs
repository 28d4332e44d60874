/*
 * Plays a level through a Pilot and checks how the HUD reacts to picked-up cubes, to a level
 * starting and to zooming. Every test opens the first level afresh and lets game time pass until
 * the HUD has had its chance to respond. Two of them also restart the level with F5: they keep a
 * reference to the old player and wait until it is destroyed, so that what they check next belongs
 * to the new level.
 */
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
        // Whichever enemy the search finds first will do, since the test needs only one body to
        // drop cubes.
        Stats enemy = Locator.Get<EnemyManager>()!.GameObject.GetAllInChildren<Stats>().First();
        Vector3 body = enemy.Transform.Position;
        enemy.Damage(enemy.Health, Vector3.Forward, body);
        // The cubes are collected by walking into them, so the player is put where the enemy
        // stood.
        pilot.StandAt(body.X, body.Y, body.Z);

        // Stops at the first cube to be counted, while the pulse it sets off is still playing.
        // Waiting for the full sum here could miss the animation.
        pilot.Run.Until(() => BlockCurrency.Balance > before, limit: 5);
        CurrencyScaleAnimation pulse = Find.OfType<CurrencyScaleAnimation>()!;
        Assert.Equal("Icon", pulse.Transform.Parent!.GameObject.Name);
        Assert.Equal(CurrencyScaleAnimation.Clip, pulse.Require<AnimationPlayer>().FirstPlaying!.Clip.Name);

        pilot.Run.Until(() => BlockCurrency.Balance == before + CubePickupManager.CubesPerEnemy, limit: 10);
        // The last cube starts a pulse of its own, which gets a second to run out before the
        // counter must be at rest.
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
        // Until the old player is gone, the texts on screen could still be those of the level
        // being left.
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

    private static (Vector3 Scale, Vector3 Place) Layout(Transform banner) => (banner.LocalScale, banner.LocalPosition);

    private static void AssertZoomMovesTheBanners(Pilot pilot)
    {
        // The parents are measured, as it is the whole banner that shrinks and moves, not the text
        // or canvas inside it.
        Transform streak = UIManager.instance!.killStreakText.Transform.Parent!;
        Transform headShot = UIManager.instance.m_HeadshotCanvas.Transform.Parent!;
        (Vector3 Scale, Vector3 Place)[] normal = [.. new[] { streak, headShot }.Select(Layout)];
        pilot.Hold(Key.MouseRight);
        pilot.Run.Frames(3);
        foreach ((Transform banner, (Vector3 scale, Vector3 place)) in new[] { streak, headShot }.Zip(normal))
        {
            Assert.True(banner.LocalScale.X < scale.X, $"{banner.GameObject.Name} keeps its size while zooming.");
            // Absolute values let a banner leave by the top or the bottom. One resting at a height
            // of 150 has to pass 250, and one at -150 has to pass -250.
            Assert.True(
                Math.Abs(banner.LocalPosition.Y) > Math.Abs(place.Y) + 100,
                $"{banner.GameObject.Name} stays over the sights while zooming.");
        }

        pilot.Release(Key.MouseRight);
        pilot.Run.Frames(3);
        // Letting go must restore the layout recorded before the zoom. In the second level this
        // also shows that the first zoom left nothing behind.
        Assert.Equal(normal, new[] { streak, headShot }.Select(Layout).ToArray());
    }
}
