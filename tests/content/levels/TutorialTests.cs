/*
 * Plays the tutorial through a Pilot, which stands in for the player's hands, and reads its
 * progress from the TutorialManager and the visible texts. The full run does what each hint asks,
 * waits for the stage to change and goes on into level 1. The other test skips the tutorial twice.
 * Both enter from the menu, after the daily reward and consent are out of the way.
 */
using Lesson = Brimlock.Game.TutorialManager.TutorialStage;

namespace Brimlock.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Asked for at each use, so that it follows the tutorial into a newly loaded scene.
    /// </summary>
    private static TutorialManager Tutorial => Locator.Get<TutorialManager>()!;

    [Theory]
    [InlineData(false, "鼠标", "W A S D", "鼠标左键")]
    [InlineData(true, "滑动", "摇杆", "红色按钮")]
    public void ANewPlayerIsLedThroughFourStagesToTheLevelSelect(bool touch, string look, string walk, string shoot)
    {
        using Pilot pilot = Pilot.In(SceneNames.Menu, touch);
        TestRun run = pilot.Run;
        run.TakeDailyRewardAndConsent();
        EnterFromMenu(run);

        // Time alone must not move the tutorial on: without any input it still shows the first
        // stage.
        run.Seconds(5);
        AssertHint(run, Lesson.Look, look);
        pilot.Look(14);

        run.Until(() => Tutorial.stage == Lesson.Movement);
        AssertHint(run, Lesson.Movement, walk);
        pilot.WalkUntil(() => Tutorial.stage == Lesson.Pickup);

        AssertHint(run, Lesson.Pickup, "箭头");
        pilot.LookAt(() => TargetOfArrow().Position);
        pilot.WalkUntil(() => pilot.Player.WeaponBehaviorComponent?.id == WeaponID.MP5);

        run.Until(() => Tutorial.stage == Lesson.Shoot);
        AssertHint(run, Lesson.Shoot, shoot);
        // The cap of 200 shots ends the loop if a dummy can't be hit; the wait for the closing
        // text then fails.
        for (int shots = 0; shots < 200 && Tutorial.enemies.Any(dummy => dummy.Alive); shots++)
        {
            // The point is fixed before aiming, so one shot keeps one target even if the arrow
            // moves on.
            Vector3 chest = TargetOfArrow().Position + Vector3.Up * 0.8f;
            pilot.LookAt(() => chest);
            pilot.Tap(Key.MouseLeft);
            run.Seconds(0.2);
        }

        run.Until(() => run.VisibleTexts.Contains("训练完成！"));
        run.UntilIn(SceneNames.LevelSelect);
        Assert.True(GameData.Data.FinishedTutorial());
        Assert.Contains("TutorialFinished", run.EventNames);

        GameContent.Enter(SceneNames.Level(1));
        run.UntilIn(SceneNames.Level(1));
        UIGamePlay hud = UIManager.instance!.GamePlay;
        // Entering a real level afterwards shows that the tutorial leaves no part of the HUD
        // hidden.
        Assert.All(hud.shownAtFirst, part => Assert.True(part.ActiveSelf, part.Name));
    }

    [Fact]
    public void SkippingLeadsToTheLevelSelectAndSkippingAgainToTheMenu()
    {
        using Pilot pilot = Pilot.In(SceneNames.Menu);
        TestRun run = pilot.Run;
        run.TakeDailyRewardAndConsent();
        EnterFromMenu(run);
        pilot.Tap(Key.Enter);
        run.UntilIn(SceneNames.LevelSelect);

        Scenes.Load(SceneNames.Menu);
        run.UntilIn(SceneNames.Menu);
        EnterFromMenu(run);
        pilot.Hold(Key.Tab);
        run.Frames(2);
        run.Click("Skip Tutorial");
        run.UntilIn(SceneNames.Menu);

        Assert.False(GameData.Data.FinishedTutorial());
    }

    private static void EnterFromMenu(TestRun run)
    {
        run.Click("Tutorial");
        run.UntilIn(SceneNames.Tutorial);
    }

    private static Transform TargetOfArrow()
    {
        TutorialArrow arrow = Find.OfType<TutorialArrow>()!;
        // The index may run past the last target. With 3 targets and CurObj at 3, the arrow still
        // counts as pointing at index 2.
        return arrow.ObjectsToPointAt[Math.Min(arrow.CurObj, arrow.ObjectsToPointAt.Length - 1)];
    }

    private static void AssertHint(TestRun run, Lesson stage, string words)
    {
        Assert.Equal(stage, Tutorial.stage);
        Assert.Contains(run.VisibleTexts, text => text.Contains(words));
        Assert.DoesNotContain(run.VisibleTexts, text => text.Contains("试枪"));
        Assert.Empty(run.OverflowingTexts);
    }
}
