/*
 * Tests the UI root, which UIManager.instance reaches: the order of its children, saved
 * sensitivities, what a scene change resets, loading, the back action, the fader, the ammunition
 * offer and the fit of texts. The root outlasts a single scene, so several tests leave it in a
 * changed state, load again and check what remains.
 */
namespace Brimlock.Tests;

public sealed class UiRootTests : HudScenario
{
    [Fact]
    public void ThePopupsStandWhereTheTestPlayerLooksForThem()
    {
        GameObject[] top = [.. Root.Transform.Children.ToArray().Select(child => child.GameObject)];
        Assert.Equal(
            [Root.m_GamePlayCanvas, Root.m_MenuCanvas, Root.m_PowerUpCanvas, Root.rateUsGameObject],
            [top[0], top[1], top[3], top[7]]);

        Transform hud = top[0].Transform;
        Assert.Same(Root.m_EarnAmmoButton, hud.Child(9).Require<EarnAmmoScript>());
        Assert.Same(Root.m_SaveLifeButton, hud.Child(10).Require<SaveLifeScript>());
        Assert.Same(Root.removeAds, hud.Child(12).Require<UIRemoveAdsGameplay>());
    }

    [Fact]
    public void SensitivitiesSurviveARestart()
    {
        Assert.Equal(1, Root.GetCameraSensitivity());
        // A slider value of 15 is read back as a sensitivity of 1.5, while movement keeps its 1.
        Root.m_CameraSlider.Value = 15;
        Preferences.Save();
        // Taken out before the run ends and handed to the next one, which then starts on the same
        // saved data.
        IFileStore files = Run.Runtime.Devices.Files;
        // HudScenario.Dispose will dispose this run again after the test, so TestRun has to bear a
        // second call.
        Run.Dispose();

        using var next = TestRun.OfGame(devices: TestRun.LocalDevices(files: files));
        Assert.Equal((1.5f, 1f), (Root.GetCameraSensitivity(), Root.GetMovementSensitivity()));
    }

    [Fact]
    public void ANewSceneInheritsNoPopupNoBannerAndNoHiddenPart()
    {
        // Leaves one trace of each kind for the new scene to clear: a hidden part, a banner, a
        // running shield and an open popup.
        Root.gameplay.cubePanel.SetActive(false);
        Root.killStreakText.SetActive(true);
        Player.setInvencibilityTimer(9);
        Tap(Key.Escape);

        Scenes.Load(SceneNames.Range);
        Run.Frames(2);
        Assert.True(Root.gameplay.cubePanel.ActiveSelf);
        Assert.False(Modal.IsAnyShown || Root.killStreakText.ActiveSelf || Root.invulnerabilityPanel!.ActiveSelf);
    }

    [Fact]
    public void OfTwoLoadsInARowBothActionsRunOnceAfterTheScreenHasGone()
    {
        // Each action records whether the loading screen was up when it ran, so the list shows
        // both how often the actions ran and when.
        List<bool> screenShown = [];
        UIManager.LoadScene(SceneNames.Range, () => screenShown.Add(IsLoadingShown));
        // The second load is asked for while the first is still under way.
        Run.Frames(20);
        UIManager.LoadScene(SceneNames.Range, () => screenShown.Add(IsLoadingShown));
        Run.Frames(25);
        Assert.Contains("加载中 100%", Run.VisibleTexts);
        // The bar is full, but the screen is still up, so neither action may have run yet.
        Assert.Empty(screenShown);

        Settle();
        Assert.Equal([false, false], screenShown);
    }

    [Fact]
    public void TheBackActionClosesThePopupThenLeavesTheLevelThenTheLevelSelect()
    {
        PlayRangeAs("Level2");
        Tap(Key.Escape);
        string Back()
        {
            BackButton.Press();
            Run.Frames(2);
            return Scenes.Active.Name;
        }

        // The calls run from left to right. The first closes the pause, so the scene is still
        // Level2; the next two each go back one scene.
        Assert.Equal(["Level2", SceneNames.LevelSelect, SceneNames.Menu], [Back(), Back(), Back()]);
    }

    [Fact]
    public void TheFaderFadesMoreThanOnce()
    {
        UIFader fader = UIFader.instance!;
        List<float> alphas = [];
        for (int fade = 0; fade < 2; fade++)
        {
            fader.Fade(() => alphas.Add(fader.image.Alpha), () => alphas.Add(fader.image.Alpha));
            Run.Seconds(1);
        }
        // One action of a fade runs at full cover and the other when it is clear; the second pair
        // proves that the fader can be used again.
        Assert.Equal([1, 0, 1, 0], alphas);
    }

    [Fact]
    public void TheKeyTakesTheAmmunitionOffer()
    {
        Carry(WeaponID.AK47);
        Weapon rifle = Player.WeaponBehaviorComponent!;
        (rifle.bulletsLeft, rifle.ammo) = (0, 0);
        Run.Until(() => Root.m_EarnAmmoButton.IsRunning);
        Tap(Key.V);
        // Loaded and reserve rounds are added up, because a reload may already have moved some
        // from one to the other.
        Assert.True(rifle.bulletsLeft + rifle.ammo >= rifle.bulletsPerClip);
        Assert.False(Root.m_EarnAmmoButton.IsRunning);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void NoTextSpillsOverOnAnyScreen(int width, int height)
    {
        Screen.Resize(width, height);
        PlayRangeAs("LevelExt-12");
        Carry(WeaponID.M1911, WeaponID.MiniUzi);
        Assert.Empty(Run.OverflowingTexts);

        // Stacks the pause, the offer to continue, the loading screen and its tips, so that one
        // check measures all their texts.
        Tap(Key.Escape);
        TakeLethalHit();
        foreach (GameObject tip in Root.loader.element) tip.SetActive(true);
        Root.loader.GameObject.SetActive(true);
        Run.Seconds(0.3);
        Assert.Empty(Run.OverflowingTexts);
    }
}
