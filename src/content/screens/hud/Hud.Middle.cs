/*
 * Builds what shows around the middle of the screen: the reticle with its pick-up hint, the
 * banners, the shield and the offer of ammunition. Hud.Build calls the Add methods once, and
 * AddBanners adds the victory notice itself. The widgets are stored in gameplay, ui and buttons,
 * which is how the rules reach them afterwards. What starts hidden is registered through
 * HiddenAtFirst, while the shield panel is handed to ui without being put in either list.
 */
namespace Brimlock.Content;

// What shows in the middle of the screen, each only for as long as it has something to say.
public sealed partial class Hud
{
    /// <summary>
    /// The badge grows from a fifth of its size to 1.2 times at 0.17 s, then settles at full size
    /// at 0.25 s. The path "Badge" must match the name of the group that AddShield creates.
    /// </summary>
    private static readonly AnimationClip ShieldOpening = new AnimationClip("Open", 0.25f)
        .Scale("Badge", (0, 0.2f, 0.2f, 1), (0.17f, 1.2f, 1.2f, 1), (0.25f, 1, 1, 1));

    /// <summary>
    /// The event fires at 0.24 s, just inside the clip's 0.25 s, and finds ShieldPanel.Closed by
    /// name on the panel that carries the animator.
    /// </summary>
    private static readonly AnimationClip ShieldClosing = new AnimationClip("Close", 0.25f)
        .Scale("Badge", (0, 1, 1, 1), (0.25f, 0.05f, 0.05f, 1))
        .Event(0.24f, nameof(ShieldPanel.Closed));

    private void AddReticle(Widget reticle)
    {
        UIGamePlay.Normal normal = gameplay.normal;
        normal.crosshairs = reticle.Picture("Crosshair", HudArt.Crosshair, 40);
        gameplay.crosshairsAim = ShownAtFirst(normal.crosshairs);
        gameplay.crosshairsHit = HiddenAtFirst(reticle.Picture("Hit Marker", HudArt.HitMarker, 48)
            .With(new PopIn()).Announced(Sounds.HitMarker));

        (normal.tapSprite, normal.swapSprite, normal.noPickupSprite) = (Icons.Hand, Icons.Swap, Icons.Close);
        // The touch area added below is a child of this icon, so it comes and goes with the icon
        // and needs no entry of its own in the lists.
        normal.tapIcon = reticle.Picture("Use Hint", Icons.Hand);
        string hint = Input.IsTouchScreen ? "点击拾取" : $"按 {Ui.KeyName("F")} 拾取";
        normal.tapLabel = reticle.Label("Use Label", hint, 22).Size(240, 32).At(0, -48);
        HiddenAtFirst(normal.tapIcon);
        HiddenAtFirst(normal.tapLabel);

        // The hint is the button: a finger goes to where the eye is.
        buttons.m_PickUpButton = normal.tapIcon.TouchArea("Use").Fill(-36).GameObject.Add(new UIButton());
    }

    private Widget AddBanners(Widget banners)
    {
        // The head shot sits below the middle and the streak above it, so the signs differ: while
        // zooming, -156 takes this layer further down and 180 takes the streak's layer further up.
        Widget headShot = ClearOfTheSights(banners, "Head Shot", 0.75f, -156).Group("Head Shot");
        headShot.Size(180, 48).At(0, -99);
        headShot.Picture("Skull", Icons.Skull, 32).At(Anchor.Left, 18, 0).Colored(Palette.Gold);
        headShot.Label("Text", "爆头！", Ui.LargeText, Palette.Gold).Fill(left: 48).OneLine();
        ui.m_HeadshotCanvas = HiddenAtFirst(
            headShot.With(new PopIn(), new timedDeactivate { time = 1 }).Announced(Sounds.HeadShot));

        Text streak = ClearOfTheSights(banners, "Kill Streak", 0.6f, 180).Label("Kill Streak", "", 48, Palette.Orange);
        streak.Size(480, 72).At(0, 153).Tilted(3);
        streak.LaterValues = @killstreak.Banners;
        ui.killStreakText = HiddenAtFirst(streak.With(new PopIn(), new timedDeactivate { time = 2 }));
        AddVictoryNotice(banners);
        return banners;
    }

    /// <summary>
    /// A layer that shrinks and moves a banner off the middle while the player zooms, to keep the sights clear.
    /// The banner's own pop-in scales the banner inside it.
    /// </summary>
    private static Widget ClearOfTheSights(Widget banners, string name, float scale, float rise)
    {
        Widget layer = banners.Group($"{name} Layer");
        return layer.With(new BannerController
        {
            banner = layer.Rect,
            zoomScale = new Vector3(scale, scale, 1),
            zoomPosition = new Vector3(0, rise, 0),
        });
    }

    private void AddVictoryNotice(Widget banners)
    {
        Widget notice = banners.Group("Victory").Size(420, 96).At(0, 240);
        notice.Ribbon("Title", "任务完成!", 360, Palette.Green).At(0, 18);
        Text countdown = notice.Label("Countdown", "", 24, Palette.Gold).Size(420, 33).At(0, -33).OneLine();
        GameObject banner = HiddenAtFirst(notice.With(new PopIn()).Announced(Sounds.WaveCleared));
        // The logic sits on the banner group and not on the notice, because the notice starts
        // inactive and a component on it would get no frames in which to show it.
        banners.With(new VictoryNotice { banner = banner, countdown = countdown });
    }

    private void AddShield(Widget panel)
    {
        panel.Skin("Glow", HudArt.ShieldGlow);
        Widget badge = panel.Group("Badge").Size(192, 48).At(0, 252);
        badge.Counter("Seconds", Icons.Shield, "", 192).Caption().Fill(left: 138, right: 12).Colored(Palette.Gold);
        badge.Label("Title", "无敌护盾", 22, Palette.Sky).Fill(left: 42, right: 54).OneLine();
        // No transition leads into the opening clip, so it plays as the starting state. The
        // trigger leads to the closing clip from any state, even when the opening has not
        // finished.
        AnimatorGraph graph = new AnimatorGraph().State(ShieldOpening).State(ShieldClosing)
            .FromAny(ShieldClosing.Name, When.Trigger(UIManager.CloseShieldTrigger));
        panel.With(new Animator { Graph = graph }, new ShieldPanel { ui = ui });
        ui.invulnerabilityPanel = panel.Announced(Sounds.Shield).GameObject;
    }

    private void AddAmmunitionOffer(Widget canvas)
    {
        string caption = Input.IsTouchScreen ? "领取弹药" : $"按 {Ui.KeyName("V")} 领取弹药";
        Button offer = canvas.Button("Ammunition Offer", caption, Icons.Ammo, Palette.Blue).Size(282, 60).At(0, -162);
        // Created before the button is wired, since the click and the hotkey both bind to
        // RewardAmmo on this one instance, which is also the component added to the button.
        ui.m_EarnAmmoButton = new EarnAmmoScript();
        offer.OnClick(ui.m_EarnAmmoButton.RewardAmmo).With(
            ui.m_EarnAmmoButton,
            new Hotkey(Buttons.AmmoOffer, ui.m_EarnAmmoButton.RewardAmmo),
            new PopIn());
        HiddenAtFirst(offer);
    }
}
