/*
 * Opens one exhibit of the gallery after another, works it by clicks, keys or mouse, and checks
 * what the component behind it shows, saves or logs. Visit opens the exhibit, and the helpers of
 * GalleryScenario share one run for the length of a test. Steps therefore build on each other:
 * money earned stays earned, and time that has passed counts for the next check.
 */
namespace Brimlock.Tests;

public sealed class OlderComponentTests : GalleryScenario
{
    [Fact]
    public void TheGoldShopSellsOnlyWhatThePlayerCanPayForAndOnlyOnce()
    {
        const string Gun = "Gold Shop Shotgun";
        Visit("Gold Shop");
        Run.Click("Earn");
        TapThing(Gun);
        Assert.Equal((0, 100), (Preferences.GetInt(Gun), Preferences.GetInt(SavedKeys.Currency)));

        // One Earn left 100, which was too little. At 100 a click, three more make 400, and 200 is
        // left after two taps, so the price of 200 was taken once. A second charge would leave 0.
        for (int i = 0; i < 3; i++) Run.Click("Earn");
        TapThing(Gun);
        TapThing(Gun);
        Assert.Equal((1, 200), (Preferences.GetInt(Gun), Preferences.GetInt(SavedKeys.Currency)));
    }

    [Fact]
    public void TheOlderRadarPutsNorthAtTheTop()
    {
        Visit("Radar");
        Radar radar = Find.OfType<Radar>()!;
        Vector3 north = radar.Transform.Position + Vector3.Forward * 16 * radar.Scale;
        Vector2 center = radar.inposition + new Vector2(radar.Size / 2);
        // Sixteen map units are 16 times Scale in the world, and they come back as 16 on the map.
        // North is a smaller y, because y grows downwards there.
        Assert.Equal(center - new Vector2(0, 16), radar.ConvertToNavPosition(north.X, north.Y, north.Z));

        Run.Click("Turning");
        Assert.True(radar.MapRotation);
    }

    [Fact]
    public void TheOlderInputAndLookFollowTheDevices()
    {
        Visit("Keyboard");
        Run.Device.Hold(Key.W);
        Run.Frames(2);
        Assert.Equal(1, Find.Named("W 前进")!.GetInChildren<CanvasGroup>()!.Alpha);
        Assert.Equal(0, Find.Named("S 后退")!.GetInChildren<CanvasGroup>()!.Alpha);
        Run.Device.ReleaseAll();
        Run.Open("Frame/Close");

        Visit("Look");
        Run.UntilIn(SceneNames.Range);
        Transform look = Find.OfType<SmoothMouseLookKeyboard>()!.Transform;
        Vector3 before = look.Forward;
        Run.Device.MoveMouse(new Vector2(200, 0));
        Run.Seconds(0.5);
        // Both directions have length 1, so a dot product below 0.99 means a turn of more than
        // about 8 degrees.
        Assert.InRange(Vector3.Dot(before, look.Forward), -1, 0.99f);
    }

    [Fact]
    public void TheSmallWidgetsComeAndGoAtTheirButtons()
    {
        Visit("Widgets");
        (string, string)[] passing =
            [("TextOrImageFader", "再见！"), ("timedDeactivate", "两秒后消失"), ("TipCtrl", "提示会定时收起")];
        foreach ((string card, string text) in passing)
        {
            Run.Click($"{card}/Card/Try");
            // The text must be seen first, or the wait for its absence would end at once for a
            // text that never appeared.
            Assert.Contains(text, Run.VisibleTexts);
            Run.Until(() => !Run.VisibleTexts.Contains(text), limit: 3.2);
        }

        // Each button is clicked twice, because the log must hold both its Enable and its Disable
        // line.
        foreach (string box in (string[])["Gift", "Box", "Gift", "Box"]) Run.Click($"PlayAnimation/Card/{box}");
        foreach (string card in (string[])["DelegateDispatcher", "SendLog", "PlayAudio"]) Run.Open($"{card}/Card/Try");
        string[] logged = ["EnableAnimation", "DisableAnimation", "EnableBox", "DisableBox", "BUTTON WORKS", "URL: "];
        Assert.All(logged, AssertLogged);

        Assert.True(Find.OfType<CurrencyScaleAnimation>()!.Require<AnimationPlayer>().IsPlayingAny);
        Assert.Equal(30, Find.OfType<TextScalingScript>()!.m_HealthText!.FontSize);
        Assert.Contains("雷达范围 20 → 60", Run.VisibleTexts);
    }

    [Fact]
    public void TheSmallEffectsAnswerTheirButtons()
    {
        Visit("Effects");
        List<Renderer> panes = Find.OfType<ZbufferFix>()!.GameObject.GetAllInChildren<Renderer>();
        Assert.Same(panes[^1], Assert.Single(panes, pane => pane.Material.Blending == Blending.Opaque));

        string[] stands = ["Turntable", "Flame", "Fire", "Sequence", "Tripwire", "FallingHarm", "RayHarm"];
        foreach (string stand in stands) Run.Click($"Buttons/{stand}");
        Run.Seconds(0.6);
        // The moment matters: after 0.6 seconds the muzzle effect is gone while the fire is still
        // there, and one second later the fire is gone too.
        Assert.Equal((null, null), (Find.OfType<MuzzleFX>(), Find.AllOfType<Rotate>().Find(each => each.Enabled)));
        Assert.NotNull(Find.OfType<fireParticleFX>());
        Assert.All(Find.OfType<_UIParticleSpawner>()!.particleInternalList, spark => Assert.True(spark.IsPresent()));

        Run.Seconds(1);
        Assert.Null(Find.OfType<fireParticleFX>());
        // The totals are sorted, so the order in which the counters are found doesn't matter.
        Assert.Equal([10, 25], Find.AllOfType<HitCounter>().Select(target => target.Total).Order());
        Assert.Contains("进入 1 次", Run.VisibleTexts);

        TapThing("Way Out");
        Run.UntilIn(SceneNames.Menu);
    }
}
