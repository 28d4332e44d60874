/*
 * Builds the readouts along the edges of the HUD: vitals and arms at the bottom, level status at
 * the top, the radar on the left, and pause, cubes and the tutorial skip on the right. Each Add
 * method fills the group it is given and returns it, so that Hud.Build can collect the groups as
 * one set. On the way the methods store bars, texts and buttons in ui, texts, buttons and
 * gameplay, which write to them or read them during play. AddArms depends on the touch controls
 * being built first.
 */
namespace Brimlock.Content;

public sealed partial class Hud
{
    private const float CardWidth = 300;
    private const float CardHeight = 78;
    private const float RadarSide = 156;
    private const int RadarMetres = 40;

    /// <summary>A plate in a bottom corner; beside the middle for touch, where thumbs need the corners.</summary>
    private static Image BottomCard(Widget parent, int side)
    {
        Image card = parent.Plate("Card", CardWidth, CardHeight);
        // For touch, side -1 gives -(150 + 6) = -156 and side 1 gives 156, which leaves 12 between
        // the two cards. Otherwise the sign is turned round, so that both cards move inwards from
        // their corners: 21 to the right on the left side, 21 to the left on the right side.
        return Input.IsTouchScreen
            ? card.At(Anchor.Bottom, side * (CardWidth / 2 + 6), 12)
            : card.At(side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, -side * Margin, Margin);
    }

    private Widget AddVitals(Widget vitals)
    {
        Image card = BottomCard(vitals, side: -1);
        // The bar ends 12 from the card's right edge and is 246 wide, so 42 of the card's 300 stay
        // free on its left. The heart, 36 to the left of the bar, uses that space, as the boot
        // does below.
        ui.m_HealthBar = card.Bar("Health", Palette.Red).Size(246, 33).At(Anchor.TopRight, -12, -12);

        // Pale, so that the hit points can still be read once they turn red.
        ui.m_HealthBar.Require<Image>().Sprite = Skins.Well(Palette.Silver);
        ui.m_HealthBar.Picture("Heart", Icons.Heart).At(Anchor.Left, -36, 0);
        texts.m_HealthText = ui.m_HealthBar.Label("Hit Points", "", 22).OneLine();

        ui.m_StaminaBar = card.Bar("Stamina", Palette.Gold).Size(246, 18).At(Anchor.BottomRight, -12, 9);
        ui.m_StaminaBar.Picture("Boot", Icons.Boot, 24).At(Anchor.Left, -27, 0);
        gameplay.staminaButton = ShownAtFirst(ui.m_StaminaBar);

        // Above the hit points, since a continue turned down takes every power-up away.
        OwnedPowerUps.Build(card).At(Anchor.TopLeft, 0, OwnedPowerUps.Height + 9);
        return vitals;
    }

    private Widget AddArms(Widget arms)
    {
        Image card = BottomCard(arms, side: 1);
        ui.m_AmmoBar = card.Bar("Clip", Palette.Orange).Size(147, 18).At(Anchor.BottomRight, -12, 9);
        texts.m_AmmoText = card.Label("Ammunition", "", 24).Size(147, 39).At(Anchor.TopRight, -12, -9).OneLine();
        Image showcase = card.Showcase("Showcase", 126, 66).At(Anchor.Left, 6, 0);
        // The card gets the bar and the count as one set, together with the label that takes their
        // space, so anything added to the ammunition display belongs in that list too.
        card.With(new WeaponCard
        {
            picture = showcase.Picture("Weapon", null).Size(108, 42).At(0, 9),
            title = showcase.Label("Name", "", 16).Size(117, 22).At(Anchor.Bottom, 0, 0).OneLine(),
            ammunition = [ui.m_AmmoBar, texts.m_AmmoText],
            inPlaceOfAmmunition = card.Label("No Ammunition", "", 22, Palette.Cream).Fill(left: 138, right: 12),
        });

        // The count sits on the grenade button for touch and above the card otherwise.
        // AddFireButtons sets grenadeButton, so AddTouchControls has to run before this method, or
        // the value here is null.
        Widget grenades = Input.IsTouchScreen ? grenadeButton! : card;
        texts.m_GrenadeText = Input.IsTouchScreen
            ? grenades.Label("Grenades", "0", 24).Size(36, 30).At(Anchor.BottomRight, 3, -3)
            : grenades.Counter("Grenades", Icons.Grenade, "0", 87).At(Anchor.TopRight, 0, 51).Caption();
        return arms;
    }

    private Widget AddStatus(Widget status)
    {
        Widget row = status.Group("Row").Size(480, 42).At(Anchor.Top, 0, -Margin);
        Image level = row.Plate("Level", 114, 42);
        level.Label("Title", "关卡", Ui.SmallText, Palette.Cream).Fill(left: 9, right: 57).OneLine();
        texts.m_LevelText = level.Label("Number", "", Ui.BodyText, Palette.Gold).Fill(left: 57, right: 9).OneLine();
        texts.m_TimerText = row.Counter("Clock", Icons.Clock, "", 126).Caption();
        texts.m_EnemyText = row.Counter("Enemies Left", Icons.Skull, "", 114).Caption();
        // Called after the three plates are added, since it lays out the children that the row has
        // by then.
        row.Row(gap: 24);

        foreach (Text text in new[] { texts.m_LevelText, texts.m_TimerText, texts.m_EnemyText })
        {
            // The condition is put on the plate around the text, so an empty value takes the icon
            // or title away with it. The loop variable is new in each pass, so every plate watches
            // its own text.
            ShownAtFirst(text.Transform.Parent!.Require<Widget>().SeenWhile(() => text.Value.Length > 0));
        }

        return status;
    }

    private Widget AddRadar(Widget corner)
    {
        Image panel = corner.Picture(ObjectNames.RadarPanel, HudArt.RadarDial, RadarSide);
        ShownAtFirst(panel.At(Anchor.TopLeft, Margin, -Margin));

        // The wave panel is built into the same corner with the same margin, but starts hidden
        // while the radar starts shown.
        HiddenAtFirst(WavePanel.Build(corner, Margin));

        // The radar places its blips in metres, so its frame is scaled to put the range just inside the rim.
        Widget frame = panel.Group("Metres");
        // (156 / 2 - 12) / 40 = 1.65 units to the metre, so a blip 40 metres away lands 66 from
        // the centre, 12 short of the edge at 78. RadarSide is a float, which keeps the fraction;
        // whole numbers would round the scale down to 1.
        frame.Rect.LocalScale = new Vector3((RadarSide / 2 - 12) / RadarMetres);
        Image field = frame.Backdrop("Field", Color.Clear);
        // A child of the dial and not of the scaled frame, so the player's mark keeps its size of
        // 21 whatever the range is.
        Image you = panel.Picture("You", HudArt.RadarPlayer, 21);
        field.With(new NewRadarScript
        {
            navRadar = field,
            navCompass = you,
            distance = RadarMetres,
            mapRotation = true,
            shouldEdge = true,
            navSprites = HudArt.Blip,
            timeForChecking = 0.25f,
            heightToCheck = 3.5f,
            upArrow = Icons.ArrowUp,
            downArrow = Icons.ArrowDown,
            upArrowColor = Palette.Red,
            downArrowColor = Palette.Red,
            arrowsSize = 1.9f,
            hasSpecialEnemy = true,
            specialEnemyColor = Palette.Gold,
            specialUpArrowColor = Palette.Gold,
            specialDownArrowColor = Palette.Gold,
            specialArrowSize = 1.3f,
        });
        return corner;
    }

    private Widget AddCorner(Widget corner)
    {
        Button pause = corner.IconButton("Pause Button", Icons.Pause, size: 54).At(Anchor.TopRight, -Margin, -15);
        buttons.m_PauseButton = pause.OnClick(gameplay.OpenPause).GameObject.Add(new UIButton());
        gameplay.controls.pauseButtonGameObject = ShownAtFirst(pause);

        // The pause button covers 21 to 75 from the right edge, so an offset of 87 leaves a gap of
        // 12 beside it.
        Widget cubes = corner.Group("Cubes").Size(150, 42).At(Anchor.TopRight, -Margin - 66, -Margin);
        Image counter = cubes.Counter("Counter", Icons.Cube, "", 150);
        ui.m_CubeUIManager = new CubePickupUI
        {
            label = counter.Caption(),
            panel = counter.Rect,
            EarningSound = Sounds.Earn,
            SpendingSound = Sounds.Spend,
            EarningColor = Palette.Gold,
            SpendingColor = Palette.Red,
            textLargeScale = 1.15f,
            textSmallScale = 0.9f,
        };
        // The pulses are created under the cube icon, so they start from it and follow it if the
        // counter moves.
        var pulses = new CubePulses { pulse = CubePulse.Template, place = counter.Icon().Transform };
        gameplay.normal.cubePanel = ShownAtFirst(cubes.With(new AudioSource(), ui.m_CubeUIManager, pulses));

        string caption = Input.IsTouchScreen ? "跳过教程" : $"按 {Ui.KeyName("Enter")} 跳过";
        Button skip = corner.Button("Skip Tutorial", caption, Icons.ArrowRight, Palette.Blue).Size(240, 54);
        skip.With(new Hotkey(Buttons.SkipTutorial, texts.SkipTutorial));
        skip.At(Anchor.TopRight, -Margin, -15).OnClick(texts.SkipTutorial);
        // Hidden here but kept out of both lists, so it is the reference in texts through which
        // the button can be brought up.
        texts.SkipTutorialButton = skip.Hidden().GameObject;
        return corner;
    }
}
