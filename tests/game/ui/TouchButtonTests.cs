/*
 * Tests the on-screen controls with the device set to a touch screen. Touch, Lift and TapOn work
 * the simulated finger and let frames pass, so that the game sees the press before the release.
 */
namespace Brimlock.Tests;

public sealed class TouchButtonTests() : HudScenario(touch: true)
{
    [Fact]
    public void DraggingOffAButtonLetsItGoWithoutAClick()
    {
        int releases = 0;
        UIInputManager buttons = UIInputManager.Instance;
        buttons.m_CrouchButton.AddOnUp(() => releases++);
        Touch(Run.PointOn("Crouch"));
        Assert.True(buttons.GetCrouch());

        // The finger moves to the middle of the screen without being lifted, so the button must
        // let go on its own.
        Touch(Screen.Size / 2);
        Assert.False(buttons.GetCrouch());
        Lift();
        Assert.Equal(0, releases);
    }

    [Fact]
    public void HoldingASwapButtonChangesTheWeaponOnce()
    {
        Carry(WeaponID.M1911, WeaponID.MP5, WeaponID.AK47);
        Touch(Run.PointOn("Previous Weapon"));
        // Long enough for a repeat to show: one step back from AK47 is MP5, and a second would
        // reach M1911.
        Run.Seconds(2);
        Lift();
        Run.Seconds(1.5);
        Assert.Equal(WeaponID.MP5, Inventory.currentWeaponID);
    }

    [Fact]
    public void ThePauseButtonPausesAndTheControlsComeBackAfterARevival()
    {
        TapOn("Pause Button");
        Assert.Equal((true, 0), (IsPauseShown, Clock.TimeScale));
        TapOn("Resume");

        TakeLethalHit();
        Assert.False(Root.m_GamePlayButtons.ActiveSelf);
        TapOn("Revive");
        // The buttons are hidden while the offer is up, so they are checked only after it has
        // closed.
        Run.Until(() => !IsContinueShown);
        Assert.True(Root.m_GamePlayButtons.ActiveSelf);
    }

    private void TapOn(string name)
    {
        Touch(Run.PointOn(name));
        Lift();
        Run.Seconds(0.3);
    }

    private void Touch(Vector2 point)
    {
        Run.Device.TouchAt(point);
        Run.Frames(2);
    }

    private void Lift()
    {
        Run.Device.Lift();
        Run.Frames(2);
    }
}
