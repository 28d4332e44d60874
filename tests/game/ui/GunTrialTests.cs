/*
 * Tests the strip that offers weapons to try: claiming by video, closing the offer, and the change
 * to the next weapon. GunPnCtrl.weaponID tells which weapon is on offer.
 */
namespace Brimlock.Tests;

public sealed class GunTrialTests : HudScenario
{
    [Fact]
    public void EachLevelOfARunCanClaimAWeaponUntilTheStripIsGone()
    {
        // Follows the order of the offers, and each pass relies on the one before having claimed
        // its weapon and reloaded the scene.
        foreach (WeaponID offered in GunTrial.Offered)
        {
            OpenGunTrial();
            Assert.Equal((0, offered), (Clock.TimeScale, GunPnCtrl.weaponID));
            Run.Click("Claim");
            Run.WatchVideo();
            Run.Seconds(1.5);
            Assert.Equal((1, offered), (Clock.TimeScale, Player.WeaponBehaviorComponent!.id));

            UIManager.LoadScene(SceneNames.Range);
            Settle();
            // Read from the new scene's inventory, so the claim must have outlived the reload.
            Assert.True(Inventory[offered]!.unlocked);
        }

        Assert.Null(Find.OfType<GunChoceCtrl>());
        Assert.Equal(1, Preferences.GetInt(SavedKeys.ShowGunIcon));
    }

    [Fact]
    public void EscapeClosesTheOfferWithoutUnlockingOrPausing()
    {
        OpenGunTrial();
        Tap(Key.Escape);
        Assert.Equal((false, 1), (Modal.IsAnyShown, Clock.TimeScale));
        Assert.False(GameData.Data.WeaponUnlocked(GunTrial.Offered[0]));
    }

    [Fact]
    public void TheNextWeaponSlidesInAfterTenSeconds()
    {
        // Counted on top of the time Settle has already used.
        Run.Seconds(10);
        Run.Device.Hold(Key.Tab);
        Run.Frames(2);
        Run.Click($"Try {GunTrial.Offered[1]}");
        Assert.Equal(GunTrial.Offered[1], GunPnCtrl.weaponID);
    }
}
