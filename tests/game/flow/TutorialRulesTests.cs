/*
 * Walks the tutorial through its stages by doing what each one waits for, checks that it stays put
 * until then, and ends at level select with the cube panel shown.
 */
namespace Brimlock.Tests;

public sealed class TutorialRulesTests
{
    [Fact]
    public void LookingWalkingAndShootingFinishTheTutorialAndGiveTheHudBack()
    {
        using var shooter = new Shooter();
        (Pilot pilot, TestRun run) = (shooter.Pilot, shooter.Run);
        Stats enemy = shooter.PutTargetAhead(20);
        TutorialManager tutorial = AddTutorial(enemy);
        shooter.TakeOut(WeaponID.Machete);

        run.Seconds(4);
        // Time alone must not dismiss the look hint; a turn of 11 degrees does.
        Assert.False(tutorial.LookTutorial.bFadingOut);
        pilot.Look(pilot.Player.Transform.Euler.Y + 11);
        run.Until(() => tutorial.stage == TutorialManager.TutorialStage.Movement);
        pilot.Move(right: 0, forward: -1);
        run.Seconds(1.2);
        pilot.Stop();
        run.Seconds(7);
        // With only the machete in hand the tutorial waits at Pickup; taking out the M1911 moves
        // it on to Shoot.
        Assert.Equal(TutorialManager.TutorialStage.Pickup, tutorial.stage);

        shooter.TakeOut(WeaponID.M1911);
        run.Until(() => tutorial.stage == TutorialManager.TutorialStage.Shoot);
        enemy.Damage(Shooter.TargetHealth * 10, Vector3.Forward, Vector3.Zero);
        enemy.GameObject.Destroy();
        run.Until(GameData.Data.FinishedTutorial);
        Assert.True(tutorial.EndTutorialObj.GameObject.ActiveSelf);

        // The tutorial already counts as finished here; this call leads on to level select.
        tutorial.FinishedTutorial();
        run.UntilIn(SceneNames.LevelSelect);
        Assert.True(UIManager.instance!.GamePlay.cubePanel.ActiveSelf);
    }

    private static TutorialManager AddTutorial(Stats enemy)
    {
        Canvas canvas = Ui.Canvas("Hints");
        return new GameObject("Tutorial").Add(new TutorialManager
        {
            enemies = [enemy],
            TutorialCanvas = canvas.GameObject,
            LookTutorial = Hint(),
            MovementTutorial = Hint(),
            EndTutorialObj = canvas.Picture("End", null).Hidden(),
        });

        // Each call builds a new hint, hidden at first so that the tutorial decides when it
        // appears.
        TextOrImageFader Hint() => canvas.Group("Hint").Hidden().GameObject.Add(new TextOrImageFader { FadeSpeed = 2 });
    }
}
