/*
 * Tests the offer to continue that a lethal hit brings up: revival by video, refusal, and the
 * countdown that refuses by itself. HudScenario supplies a settled proving ground, TakeLethalHit
 * opens the offer, and the popup, the clock and the active scene show the outcome.
 */
namespace Brimlock.Tests;

public sealed class ContinueTests : HudScenario
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoRevivesWithAShieldAndOnlyAFallGoesBackToTheStart(bool fell)
    {
        Vector3 start = Player.Transform.Position;
        // Puts well over the 0.5 tolerance between the start and the place of death, or the two
        // cases below could not be told apart.
        WalkAway();
        Vector3 deathPlace = Player.Transform.Position;
        // Has to come before the hit, since the fall marked here decides where the revival puts
        // the player.
        if (fell) Root.m_SaveLifeButton.FallingDown();
        TakeLethalHit();
        Assert.True(Player.IsRunning);
        Assert.Equal((0, 1), (Clock.TimeScale, Preferences.GetInt(SavedKeys.Deaths)));

        Run.Click("Revive");
        Run.WatchVideo();
        Assert.Equal((false, 1, 100), (IsContinueShown, Clock.TimeScale, Player.hitPoints));
        Assert.True(Vector3.Distance(Player.Transform.Position.Flat, (fell ? start : deathPlace).Flat) < 0.5f);
        Assert.True(Player.invencibilityActive && Root.invulnerabilityPanel!.ActiveSelf);

        Run.Until(() => !Root.invulnerabilityPanel!.ActiveSelf, limit: 7);
        Assert.False(Player.invencibilityActive);
    }

    [Fact]
    public void NeitherEscapeNorAHastyClickAnswersIt()
    {
        TakeLethalHit();
        // Only about 0.3 seconds after the hit, so the click must have no effect; Refuse waits a
        // second longer and is heard.
        Run.Click("Give Up");
        Tap(Key.Escape);
        Assert.Equal((true, false, 0), (IsContinueShown, IsPauseShown, Clock.TimeScale));
        Assert.False(Root.saveMe.BackBtn.ActiveSelf);

        Run.Seconds(1.6);
        Assert.True(Root.saveMe.BackBtn.ActiveSelf);
    }

    [Theory]
    [InlineData("Level4", SceneNames.LevelSelect)]
    [InlineData("LevelExt-6", SceneNames.LevelSelect1)]
    [InlineData("LevelExt-7", SceneNames.LevelSelect2)]
    public void RefusingLeavesForTheLevelSelectOfTheLevel(string level, string levelSelect)
    {
        PlayRangeAs(level);
        Refuse();
        Assert.Equal((levelSelect, 1), (Scenes.Active.Name, Clock.TimeScale));
        Assert.False(Root.m_GamePlayCanvas.ActiveSelf || Input.PointerLocked);
    }

    [Fact]
    public void RefusingWithAPowerUpLosesItAndForgetsTheFall()
    {
        PowerUp.Grant(PowerUp.Type.bullet);
        // Refusing with a power-up reloads the same scene instead of going to the level select, so
        // the scene's name proves nothing; a different player object does.
        FPSPlayer before = Player;
        Root.m_SaveLifeButton.FallingDown();
        Refuse();
        Assert.Equal(SceneNames.Range, Scenes.Active.Name);
        Assert.NotSame(before, Player);
        Assert.False(PowerUp.Owns(PowerUp.Type.bullet) || Root.m_SaveLifeButton.m_FellDown);
    }

    [Fact]
    public void TheCountdownRefusesByItself()
    {
        PowerUp.Grant(PowerUp.Type.bullet);
        TakeLethalHit();
        Root.saveMe.StartRoutine(Root.saveMe.Close());
        // At 15.5 seconds the text has reached 0 while the popup is still up; it must then close
        // within one more second.
        Run.Seconds(15.5);
        Assert.Contains("此消息将在 0 秒内自毁", Run.VisibleTexts);
        Run.Until(() => !IsContinueShown, limit: 1);
    }

    private void WalkAway()
    {
        Run.Device.Hold(Key.W);
        Run.Seconds(0.6);
        Run.Device.Release(Key.W);
        // Lets the player come to rest, so that the position read next is still true when the hit
        // falls.
        Run.Seconds(0.3);
    }

    private void Refuse()
    {
        TakeLethalHit();
        Run.Seconds(1);
        Run.Click("Give Up");
        Run.Frames(3);
    }
}
