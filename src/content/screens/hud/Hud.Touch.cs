/*
 * Builds the touch controls: look area, stick, fire, zoom, grenade, body and weapon-swap buttons.
 * AddTouchControls runs the other Add methods, which hand UIButton components to buttons and
 * register objects with the shown and hidden lists for gameplay. Prone and the leans go through
 * TouchButton instead and name the button that they stand for. The zoom hotkey and the control
 * group are wired up last, since they need what those methods have stored.
 */
namespace Brimlock.Content;

// The on-screen controls. They are built in both input modes, since the rules switch them, but show only for touch.
public sealed partial class Hud
{
    /// <summary>
    /// Round subtracts half of this, 42, to turn a centre into a corner offset: a centre 288 from
    /// the right and 252 from the bottom becomes At(-246, 210).
    /// </summary>
    private const float SmallButton = 84;

    /// <summary>
    /// Set by AddFireButtons and read by AddArms, which puts the grenade count on it for touch. It
    /// is null until the touch controls are built.
    /// </summary>
    private Button? grenadeButton;

    /// <summary>Freezes the wave mode's sights a second after zooming in, and frees them as the zoom ends.</summary>
    private static readonly Action FitSightsToZoom =
        static () => Locator.Get<FPSPlayer>()?.WeaponBehaviorComponent?.ZoomAimSniperFix();

    /// <summary>One of the small buttons around the fire button, placed by its centre.</summary>
    private static Button Round(Widget parent, string name, Sprite icon, float fromRight, float fromBottom) => parent
        .RoundButton(name, icon, SmallButton)
        .At(Anchor.BottomRight, SmallButton / 2 - fromRight, fromBottom - SmallButton / 2);

    /// <summary>
    /// Adds the component to the button's own object and returns it, so a call can be assigned
    /// straight to a field of the input manager.
    /// </summary>
    private static UIButton Held(Widget button) => button.GameObject.Add(new UIButton());

    private void AddTouchControls(Widget controls)
    {
        AddLookArea(controls.TouchArea(ObjectNames.TouchLookArea));
        AddStick(controls.TouchArea(ObjectNames.JoystickArea));
        AddFireButtons(controls.Group("Fire Panel"));
        AddBodyButtons(controls);
        AddSwapButtons(controls);
        // This goes on the parent because the controls are switched off without a touch screen,
        // and a hotkey on them would be off as well. It has to follow AddFireButtons, which sets
        // zoomButton2.
        controls.Transform.Parent!.Require<Widget>().With(new ZoomHotkey(gameplay.zoomButton2, FitSightsToZoom));
        // Hud.Build later requires this CanvasGroup from m_GamePlayButtons to pass it to the gun
        // trial, so it must stay on this object.
        ui.m_GamePlayButtons = controls.With(new CanvasGroup(), new TouchController()).GameObject;
        controls.GameObject.SetActive(Input.IsTouchScreen);
    }

    private void AddLookArea(Image area)
    {
        // One instance serves both managers, and it is the one added to the area below. A second
        // instance would leave one of them with a component that is on no object.
        buttons.m_MoveCamera = ui.m_CameraMovement = new UIMovementTouch();
        ShownAtFirst(area.With(LookPad(), buttons.m_MoveCamera));
    }

    /// <summary>
    /// Makes a new pad for each caller. The look area and the fire button both carry one, so a
    /// finger that holds fire can also turn the view.
    /// </summary>
    private static TouchPad LookPad() => new() { HorizontalAxis = Axes.MouseX, VerticalAxis = Axes.MouseY };

    private void AddStick(Image area)
    {
        // Ends the area at 36% of its parent's width and 62% of its height, so the stick leaves
        // the rest of the screen to the look area.
        area.Rect.AnchorMax = new Vector2(0.36f, 0.62f);
        Image bottom = Part(ObjectNames.JoystickBottom, Skins.Disc(Palette.Slate with { A = 0.4f }, 56), 168);
        Image top = Part(ObjectNames.JoystickTop, Skins.Disc(Palette.Cream with { A = 0.85f }, 26), 78);
        gameplay.controls.joystick = new Joystick { bottom = bottom.Rect, top = top.Rect, graphic = [bottom, top] };
        ShownAtFirst(area.With(gameplay.joystick));

        Image Part(string name, Sprite disc, float size)
        {
            Image part = area.Picture(name, disc, size).At(Anchor.BottomLeft, 156, 150);
            // Set after At, so that the offset of (156, 150) measures to the centre. The discs are
            // 168 and 78 wide, and would line up by their corners instead of their centres without
            // this.
            part.Rect.Pivot = Anchor.Center.Fraction();
            return part;
        }
    }

    private void AddFireButtons(Widget panel)
    {
        Button fire = panel.RoundButton("Fire", Icons.Crosshair, 144, Palette.Red).At(Anchor.BottomRight, -96, 102);
        buttons.m_FireButton = Held(fire.With(LookPad()));
        buttons.m_ReloadButton = Held(Round(panel, "Reload", Icons.Reload, 288, 252));
        gameplay.controls.fireButtonImage = fire.Require<Image>();
        gameplay.controls.firePanel = ShownAtFirst(panel);

        Button zoom = Round(panel, "Zoom", Icons.Zoom, 186, 315);
        buttons.m_ZoomButton = Held(zoom);
        gameplay.zoomButton1 = ShownAtFirst(zoom);

        // The wave mode's, under the left thumb, which has no stick to hold there.
        Button sniperZoom = panel.RoundButton("Sniper Zoom", Icons.Zoom, 144).At(Anchor.BottomLeft, 96, 102);
        sniperZoom.OnClick(FitSightsToZoom);
        // Starts hidden, while the ordinary zoom button above starts shown, so the rules have to
        // swap the two for the wave mode.
        gameplay.zoomButton2 = HiddenAtFirst(sniperZoom.With(new UIZoomButton { ZoomButton = sniperZoom }));

        grenadeButton = Round(panel, "Grenade", Icons.Grenade, 72, 300);
        // The launcher is looked up at each click, so none needs to exist while the HUD is built,
        // and a click without one does nothing.
        grenadeButton.OnClick(static () => Find.OfType<BlockyGranadeLauncher>()?.LaunchGranade());
    }

    private void AddBodyButtons(Widget controls)
    {
        Button jump = Round(controls, "Jump", Icons.Jump, 63, 66);
        Button run = controls.RoundButton("Run", Icons.Run, SmallButton).At(Anchor.BottomLeft, 30, 282);
        buttons.m_JumpButton = Held(jump);
        buttons.m_RunButton = Held(run);
        buttons.m_CrouchButton = Held(Round(controls, "Crouch", Icons.Crouch, 276, 72));
        (gameplay.jumputton, gameplay.runButton) = (jump.GameObject, ShownAtFirst(run));

        Round(controls, "Prone", Icons.Prone, 342, 150).With(new TouchButton { Button = Buttons.Prone });
        Lean("Lean Left", Icons.LeanLeft, Buttons.LeanLeft, 132);
        Lean("Lean Right", Icons.LeanRight, Buttons.LeanRight, 204);

        void Lean(string name, Sprite icon, string button, float fromLeft) =>
            controls.RoundButton(name, icon, 66).At(Anchor.BottomLeft, fromLeft, 312)
                .With(new TouchButton { Button = button });
    }

    private void AddSwapButtons(Widget controls)
    {
        // The centres are 72 apart and the buttons 60 wide, which leaves 12 between them.
        Button previous = controls.RoundButton("Previous Weapon", Icons.ArrowLeft, 60).At(Anchor.Bottom, 54, 96);
        Button next = controls.RoundButton("Next Weapon", Icons.ArrowRight, 60).At(Anchor.Bottom, 126, 96);
        (gameplay.prevButton, gameplay.nextButton) = (Held(previous), Held(next));
        (gameplay.weaponswap1, gameplay.weaponswap2) = (ShownAtFirst(previous), ShownAtFirst(next));

        // These two switch on every frame that they are held, on top of the switch at the release: none is shown.
        buttons.m_LeftSwapButton = Held(controls.Group("Left Swap").Hidden());
        buttons.m_RightSwapButton = Held(controls.Group("Right Swap").Hidden());
    }
}
