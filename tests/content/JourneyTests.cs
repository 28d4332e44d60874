/*
 * Plays whole games through TestRun by clicking named buttons and waiting for scenes, then asserts
 * on static state such as Preferences and BlockCurrency. The first test takes one run through a
 * chain of helpers, each starting on the screen where the one before it ended, so their order
 * matters. It then opens a second run on the same file store to see what was kept. The second test
 * plays the campaign's levels in a single run and checks through weak references that the players
 * of earlier levels were collected.
 */
namespace Brimlock.Tests;

/// <summary>The game as a new player meets it, from an empty data folder and through the real buttons.</summary>
public sealed class JourneyTests
{
    private const WeaponID Purchase = WeaponID.Handgun9mm;

    private static readonly string Level1 = SceneNames.Level(1);

    /// <summary>
    /// Looked up on each use instead of being kept, because a reload destroys the player;
    /// DieAndRefuse waits for just that.
    /// </summary>
    private static FPSPlayer Player => Locator.Get<FPSPlayer>()!;

    private static PlayerWeapons Inventory => Locator.Get<PlayerWeapons>()!;

    [Fact]
    public void WhatANewPlayerWinsAndBuysIsThereAfterARestart()
    {
        var files = new MemoryFileStore();
        int balance;
        using (var run = TestRun.OfGame(devices: TestRun.LocalDevices(files: files)))
        {
            run.TakeDailyRewardAndConsent();
            TakePowerUp(run);
            run.StartLevel(1);
            ChangeWeaponInThePause(run);
            DieAndContinue(run);
            DieAndRefuse(run);
            Win(run);
            BuyWeaponAndUpgrade(run);
            // Read after the purchases and before quitting, so it is the sum that the next run has
            // to show.
            balance = BlockCurrency.Balance;
            Quit(run);
        }

        using var next = TestRun.OfGame(devices: TestRun.LocalDevices(files: files));
        next.Seconds(1);
        Assert.Equal(balance, BlockCurrency.Balance);
        next.OpenLevelSelect();
        Assert.Equal(1, Preferences.GetInt("levelStars1"));
        next.StartLevel(2);
        TakeOutThePurchase(next);
    }

    [Fact]
    public void OneRunLeadsThroughEveryLevelToRateUsAndKeepsNoLevelInMemory()
    {
        using var run = TestRun.OfGame();
        run.TakeDailyRewardAndConsent();
        run.OpenLevelSelect();
        // Weak references only: a list of the players themselves would keep them alive and make
        // the check at the end fail.
        List<WeakReference> players = [];

        for (int level = 1; level <= Campaign.LevelCount; level++)
        {
            run.StartLevel(level);
            players.Add(new WeakReference(Player));
            run.DefeatEveryone();
            run.WatchResult();
            run.Click("Buttons/Next");
            run.Seconds(1.5);
        }

        Assert.IsType<RateUsManager>(BackButton.TopPopup);
        GC.Collect();
        // The last player is left out, since no later level was started to take its place. With 10
        // levels, the first 9 are checked.
        Assert.All(players.SkipLast(1), player => Assert.False(player.IsAlive));
    }

    private static void TakePowerUp(TestRun run)
    {
        run.Click("Play");
        run.UntilIn(SceneNames.LevelSelect);
        run.Click("Earn/Accept");
        run.Click("Offer/Window/Continue");
    }

    private static void ChangeWeaponInThePause(TestRun run)
    {
        run.Device.Tap(Key.Escape);
        run.Seconds(0.3);
        run.Click("Carousel/Next");
        run.Click("Resume");
        run.Until(() => Inventory.currentWeaponID != WeaponID.Unarmed);
    }

    private static void DieAndContinue(TestRun run)
    {
        Die(run);
        run.Click("Revive");
        run.WatchVideo();
        Assert.Equal((100, 1), (Player.hitPoints, Clock.TimeScale));
        // Waits out the invincibility, so that DieAndRefuse next strikes a player who can be hurt.
        run.Until(() => !Player.invencibilityActive);
    }

    /// <summary>With a power-up, refusing trades it for another try.</summary>
    private static void DieAndRefuse(TestRun run)
    {
        FPSPlayer fallen = Player;
        Die(run);
        run.Click("Give Up");
        // The level being left is Level1 too, so waiting for the scene name alone could end before
        // the reload. The old player's destruction is the sign that it has happened.
        run.Until(() => fallen.IsDestroyed);
        run.UntilIn(Level1);
        Assert.Equal(0, PowerUp.bullet + PowerUp.bulletRIP + PowerUp.armor + PowerUp.speed);
    }

    private static void Die(TestRun run)
    {
        Player.ApplyDamage(1000);
        run.Seconds(2.5);
    }

    private static void Win(TestRun run)
    {
        var play = new TestPlay();
        // The wait ends on a defeat as well as on a win, so the result is asserted separately,
        // with the play's own account as the message.
        run.Until(() => play.IsOver, limit: 300);
        Assert.True(play.IsWon, play.ToString());
        run.UntilIn(SceneNames.LevelSelect);
        run.Seconds(1.5);
        run.Click("Window/Close");
        run.Seconds(1);
        run.Click("Menu");
        run.UntilIn(SceneNames.Menu);
    }

    private static void BuyWeaponAndUpgrade(TestRun run)
    {
        run.Click("Weapons");
        run.UntilIn(SceneNames.WeaponUpgrade);
        run.TurnCarouselTo(Purchase);
        run.Click("Till/Buy");
        run.Click("Till/Upgrade");
        run.Click("Back");
        run.UntilIn(SceneNames.Menu);
    }

    private static void Quit(TestRun run)
    {
        run.Click("Quit");
        Assert.True(Application.IsQuitting);
    }

    private static void TakeOutThePurchase(TestRun run)
    {
        // The weapon's index in the list doubles as its number key: index 3 is drawn with Digit3.
        // This holds for indexes 0 to 9 only.
        int slot = Inventory.weapons.FindIndex(weapon => weapon.id == Purchase);
        run.Seconds(2);
        run.Device.Tap(Key.Digit0 + slot);
        run.Until(() => Inventory.currentWeaponID == Purchase);
        run.Frames();
        // The active attachment 0 is the trace of the upgrade bought in the first run.
        Assert.True(Inventory.activeWeapon.AttachmentManager!.Get(0).activeSelf);
    }
}
