/*
 * Builds the settings window with rows for volume, two sensitivities and the frame rate display,
 * and buttons for defaults, privacy and rating. The sensitivity sliders are stored on the UI root,
 * while volume is saved and applied here. A SettingsManager on the canvas runs the switch and the
 * closing. Open finds that component and activates its object, so Build must have run before.
 */
namespace Brimlock.Content;

/// <summary>The settings, under the UI root so that both the menu and the pause popup can open them.</summary>
public static class SettingsPanel
{
    private const int MostSensitivity = 19;
    private const int VolumeSteps = 10;
    private const float RowWidth = 636;

    /// <summary>
    /// The search has to include inactive objects, because a closed panel is inactive. If no
    /// manager is found, nothing happens.
    /// </summary>
    public static void Open() => Find.OfType<SettingsManager>(includeInactive: true)?.GameObject.SetActive(true);

    public static void Build(Canvas canvas, UIManager root)
    {
        Image window = canvas.Popup("Settings Panel", "设置", 744, 570).Window;
        Widget rows = window.Group("Rows").Size(RowWidth, 324).At(0, 42);
        Slider volume = AddVolume(AddRow(rows, "Volume", "音量", Icons.Sound));
        root.m_CameraSlider = AddSensitivity(AddRow(rows, "Camera", "视角灵敏度", Icons.Crosshair));
        root.m_MovementSlider = AddSensitivity(AddRow(rows, "Movement", "移动灵敏度", Icons.Run));
        Image fpsRow = AddRow(rows, "Frame Rate", "显示帧率", Icons.Clock);
        rows.Column();

        // The whole 180-wide area is one switch, made of two halves of 90 with no gap. Clicking
        // either half toggles the setting; it does not pick that half.
        Image fps = fpsRow.TouchArea("Switch").Size(180, 54).At(Anchor.Right, -18, 0);
        var halves = new SettingsManager.ToggleButton
        {
            left = AddHalf(fps, "On", "开"),
            right = AddHalf(fps, "Off", "关"),
            onSprite = Skins.Raised(Palette.Green),
            offSprite = Skins.Pushed(Palette.Slate),
        };
        fps.Row(gap: 0);

        Widget buttons = window.Group("Buttons").Size(RowWidth, 66).At(Anchor.Bottom, 0, 60);
        // The root holds the two sensitivity sliders but not the volume slider, so volume is put
        // back to full by a second handler.
        buttons.Button("Defaults", "恢复默认", Icons.Retry, Palette.Blue).Size(204, 66)
            .OnClick(root.RestoreDefaults).OnClick(() => volume.Value = VolumeSteps);
        Button privacy = buttons.Button("Settings Policy", "隐私政策", Icons.Shield, Palette.Blue).Size(204, 66);
        Button rate = buttons.Button("Rate", "给个好评", Icons.Star, Palette.Orange).Size(204, 66);
        buttons.Row(gap: 12);
        privacy.OpensPolicy();

        SettingsManager settings = canvas.GameObject.Add(new SettingsManager
        {
            toggleButton = halves,
            MyPauseCanvas = root.GamePlay.Pause,
            m_CameraMoveTouch = root.m_CameraMovement?.GameObject,
            rateUsButton = rate.GameObject,
            privacyPolicyButton = privacy.GameObject,
            m_SettingsText = window.Caption(),
            m_FpsText = fpsRow.Caption(),
        });
        // Added only now because its handler needs the settings component, which itself needs the
        // finished halves.
        fps.GameObject.AddComponent<Button>().OnClick(settings.ToggleFPS).OnClick(() => Audio.Play(Sounds.Toggle));
        window.CloseButton().OnClick(settings.CloseButtonClicked);
        rate.OnClick(() =>
        {
            // The manager's own action runs first, then the rate-us window is told it was
            // prompted, and only then is it shown.
            settings.RateUsClicked();
            root.RateUs.Prompted();
            root.RateUs.GameObject.SetActive(true);
        });

        // Rate-us is nearly the same size, and the two frames would read as one broken window.
        window.SeenWhile(static () => BackButton.TopPopup is not RateUsManager);
        canvas.With(new ClosesOnEscape());
    }

    private static Image AddRow(Widget rows, string name, string caption, Sprite icon)
    {
        Image row = rows.Well(name, RowWidth, 72);
        row.Picture("Icon", icon, 32).At(Anchor.Left, 18, 0);
        row.Label("Label", caption).Size(160, 48).At(Anchor.Left, 62, 0).Aligned(Anchor.Left).OneLine();
        return row;
    }

    private static Slider AddVolume(Image row)
    {
        // With no saved volume the slider starts at full.
        Slider slider = AddSlider(row, 0, VolumeSteps, Preferences.GetInt(SavedKeys.Volume, VolumeSteps));
        // Applied once while building, so the saved volume counts from the start and not only
        // after the slider is moved. Step 5 of 10 gives 0.5 squared, or 0.25, while 0 is silent
        // and 10 gives 1.
        Apply();
        slider.Changed += step =>
        {
            Preferences.SetInt(SavedKeys.Volume, (int)step);
            Apply();
        };
        return slider;

        // Squared, since the ear hears ratios: on a straight scale the upper half would hardly do anything.
        void Apply() => Audio.Volume = MathF.Pow(slider.Value / VolumeSteps, 2);
    }

    /// <summary>
    /// The lowest step is 1, so a sensitivity cannot be set to zero on the slider.
    /// </summary>
    private static Slider AddSensitivity(Image row) => AddSlider(row, 1, MostSensitivity, UIManager.DefaultSensitivity);

    /// <summary>A slider in steps of ten per cent, with its reading.</summary>
    private static Slider AddSlider(Image row, int min, int max, int value)
    {
        Slider slider = row.Slider("Slider", min, max, value).Size(300, 48).At(Anchor.Right, -105, 0);
        Text percent = row.Label("Percent", "", 24, Palette.Gold).Size(84, 48).At(Anchor.Right, -12, 0).OneLine();
        percent.With(new SensitivityPercentage { m_Text = percent, m_Slider = slider });
        return slider;
    }

    /// <summary>
    /// Built without a sprite; the raised green and pushed slate looks are handed to
    /// SettingsManager with the two halves.
    /// </summary>
    private static Image AddHalf(Widget parent, string name, string caption)
    {
        Image half = parent.Skin(name, null).Size(90, 54);
        half.Label("Text", caption, 24).Fill(bottom: 4);
        return half;
    }
}
