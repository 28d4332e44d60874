/*
 * Checks what the weapon card says to empty hands and when its hint goes and returns. The advice
 * depends on whether a weapon is carried and on whether the game is played by touch. The later
 * tests change what is in hand, by a pickup or by keys, and read the card again once the change
 * has had time to finish.
 */
namespace Brimlock.Tests;

public sealed class WeaponCardTests
{
    private const string HowToDrawByKeys = "按 1-9 或滚轮\n拿出武器";

    /// <summary>
    /// The tutorial starts with nothing to draw, so the card says to find a weapon; in the first
    /// level the advice differs between keys and touch.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Tutorial, false, "找件武器吧")]
    [InlineData("Level1", false, HowToDrawByKeys)]
    [InlineData("Level1", true, "点击上方箭头\n拿出武器")]
    public void BareHandsSayHowToTakeOutACarriedWeaponOrToFindOne(string scene, bool touch, string said)
    {
        using var pilot = Pilot.In(scene, touch);
        pilot.Run.Seconds(2);
        Assert.Contains("空手", pilot.Run.VisibleTexts);
        Assert.Contains(said, pilot.Run.VisibleTexts);
        Assert.Empty(pilot.Run.OverflowingTexts);
    }

    [Fact]
    public void AGunPickedUpWithNothingElseCarriedComesOutWithoutBeingExplained()
    {
        using var pilot = Pilot.In(SceneNames.Tutorial);
        pilot.Run.Seconds(1);
        // Created just above the player's feet, so it is picked up without a step.
        Pickups.Weapon(WeaponID.AK47).Create(pilot.Feet + Vector3.Up * 0.5f);
        // Looks at every frame, because a hint that flashed up between the pickup and the draw
        // would escape a single check at the end.
        for (int frame = 0; frame < 90; frame++)
        {
            pilot.Run.Frames();
            Assert.DoesNotContain(HowToDrawByKeys, pilot.Run.VisibleTexts);
        }
        Assert.Contains(Locator.GetNameByWeaponID(WeaponID.AK47), pilot.Run.VisibleTexts);
    }

    [Fact]
    public void TheHintGoesWithAWeaponInHandAndComesBackWhenItIsPutAway()
    {
        using var pilot = Pilot.In(SceneNames.Level(1));
        pilot.Run.Seconds(2);
        // The digit draws a weapon and H puts it away, each with time for the movement to end.
        pilot.Tap(Key.Digit1);
        pilot.Run.Seconds(1.5);
        Assert.DoesNotContain("空手", pilot.Run.VisibleTexts);
        Assert.DoesNotContain(HowToDrawByKeys, pilot.Run.VisibleTexts);

        pilot.Tap(Key.H);
        pilot.Run.Seconds(1.5);
        Assert.Contains(HowToDrawByKeys, pilot.Run.VisibleTexts);
    }
}
