/*
 * Shows the settings panel over the menu or a paused game and restores what lay beneath when it
 * closes. OnEnable registers with the back button and hides the camera's touch area, and OnDisable
 * reverses both. The close button and the back button share CloseButtonClicked, which brings back
 * the pause canvas where it belongs.
 */
namespace Brimlock.Game;

/// <summary>The settings panel, opened from the menu or from the pause popup.</summary>
public sealed class SettingsManager : Component, IPopup
{
    public bool m_RateUsClicked;
    public GameObject? m_CameraMoveTouch;
    public GameObject? MyPauseCanvas;
    public GameObject? rateUsButton;
    public GameObject? privacyPolicyButton;
    public Text? m_SettingsText;
    public Text? m_FpsText;
    public required ToggleButton toggleButton;

    public void CloseButtonClicked()
    {
        GameObject.SetActive(false);

        // Not only levels can be paused: the tutorial can too.
        MyPauseCanvas?.SetActive(SceneManagement.IsLevel || Locator.Contains<FPSPlayer>());
    }

    public void RemovePopup() => CloseButtonClicked();

    public void RateUsClicked() => m_RateUsClicked = true;

    public void ToggleFPS()
    {
        // Checked before the press, so that without a counter the switch does not flip and claim a
        // display that is not there.
        if (Locator.Get<LaunchController>()?.Get<FPSDisplay>() is not { } counter) return;
        toggleButton.Press();
        counter.Enabled = toggleButton.on;
    }

    protected override void OnStart() => toggleButton.Initialize();

    protected override void OnEnable()
    {
        BackButton.AddPopup(this);
        // Cleared on each opening, or a click from an earlier visit would keep OnDisable from
        // restarting time.
        m_RateUsClicked = false;
        m_CameraMoveTouch?.SetActive(false);
    }

    protected override void OnDisable()
    {
        BackButton.RemovePopup(this);
        bool inMenu = SceneManagement.Index == SceneManagement.MenuIndex;
        // Only a full stop in the menu is lifted. Elsewhere the panel lies over a pause, which
        // must outlast it.
        if (inMenu && Clock.TimeScale == 0 && !m_RateUsClicked) Clock.TimeScale = 1;
        m_CameraMoveTouch.OrNull()?.SetActive(true);
    }

    /// <summary>A switch of two halves, of which the left is lit while it is on.</summary>
    public sealed class ToggleButton
    {
        public bool on;
        public required Image left;
        public required Image right;
        public required Sprite onSprite;
        public required Sprite offSprite;

        public void TurnOn(bool value)
        {
            on = value;
            (left.Sprite, right.Sprite) = on ? (onSprite, offSprite) : (offSprite, onSprite);
        }

        public void Press() => TurnOn(!on);

        public void Initialize() => TurnOn(false);
    }
}
