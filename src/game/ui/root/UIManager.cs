namespace Brimlock.Game;

/// <summary>The persistent root of the screens. It switches its canvases by the name of each scene loaded.</summary>
public sealed partial class UIManager : Component
{
    public const string CloseShieldTrigger = "CloseShieldTrigger";

    public static UIManager? instance;

    public LaunchController? launchController;
    public GameObject m_GamePlayCanvas = null!;
    public GameObject m_MenuCanvas = null!;

    /// <summary>Its first child holds the offer.</summary>
    public GameObject m_PowerUpCanvas = null!;

    public GameObject m_HeadshotCanvas = null!;
    public GameObject rateUsGameObject = null!;
    public GameObject m_LevelCompleteCanvas = null!;
    public UISaveMe saveMe = null!;
    public SaveLifeScript m_SaveLifeButton = null!;
    public EarnAmmoScript m_EarnAmmoButton = null!;
    public Slider m_HealthBar = null!;
    public Slider m_AmmoBar = null!;
    public Slider m_StaminaBar = null!;
    public GameObject killStreakText = null!;

    /// <summary>While it is active, touch input takes movement, fire, zoom and use from the buttons in it.</summary>
    public GameObject m_GamePlayButtons = null!;

    public UIMovementTouch? m_CameraMovement;
    public Slider m_MovementSlider = null!;
    public Slider m_CameraSlider = null!;

    /// <summary>The loading screen's bar, from the first time that screen shows.</summary>
    public Slider? m_TipSlider;

    public Text? m_LoadingText;
    public CubePickupUI? m_CubeUIManager;
    public UIGamePlay gameplay = null!;
    public UILoading loader = null!;
    public RateUsManager rateUs = null!;
    public UIDifficultySelection? difficultySelection;
    public UIRemoveAdsGameplay removeAds = null!;

    /// <summary>The rewarded offers taken in this run.</summary>
    public int adsCount;

    public GameObject? invulnerabilityPanel;
    public Text? invulnerabilityCountText;

    /// <summary>The scene from which a level select was entered.</summary>
    public string lastScene = "";

    public UIGamePlay GamePlay => gameplay;

    public UILoading Loader => loader;

    public RateUsManager RateUs => rateUs;

    public UIDifficultySelection? DifficultySelection => difficultySelection;

    public int AdsCount
    {
        get => adsCount;
        set => adsCount = value;
    }

    protected override int Order => RunOrder.Early;

    public void SetHealth(float current, float healthMax) => m_HealthBar.Value = Math.Min(current / healthMax, 1);

    public void SetAmmo(float current, float clipMax) => m_AmmoBar.Value = clipMax > 0 ? current / clipMax : 0;

    public void SetStamina(float current, float max) => m_StaminaBar.Value = current / max;

    /// <summary>Opens the shield panel from the start of its animation, or lets it play its closing one.</summary>
    public void SetInvulnerabilityPanelStatus(bool shield)
    {
        if (invulnerabilityPanel is null) return;
        if (shield)
        {
            invulnerabilityPanel.SetActive(false);
            invulnerabilityPanel.SetActive(true);
        }
        else
        {
            invulnerabilityPanel.Get<Animator>()?.SetTrigger(CloseShieldTrigger);
        }
    }

    public void UpdateInvulnerabilityShieldText(string text) => invulnerabilityCountText?.Value = text;

    /// <summary>Called at the end of the shield panel's closing animation.</summary>
    public void DisableInvulnerabilityPanelEvent() => invulnerabilityPanel?.SetActive(false);

    protected override void OnCreate()
    {
        if (instance.IsPresent())
        {
            GameObject.DestroyNow();
            return;
        }

        Locator.Add(gameplay);
        Locator.Add(this);
        instance = this;
        GameObject.MakePersistent();
        gameplay.joystick?.CreateVirtualAxes();
        SetUpSensitivity();

        invulnerabilityCountText = invulnerabilityPanel?.GetInChildren<Text>(includeInactive: true);
        DisableInvulnerabilityPanelEvent();
    }

    protected override void OnFrame()
    {
        if (Input.WasTestKeyPressed(Key.A)) Clock.TimeScale = 0;
        else if (Input.WasTestKeyPressed(Key.D)) Clock.TimeScale = 1;
    }
}
