namespace Brimlock.Game;

/// <summary>The in-level HUD canvas: its controls, its crosshair and hints, and the way into the pause.</summary>
public sealed partial class UIGamePlay : Component
{
    public GameObject crosshairsHit = null!;
    public GameObject crosshairsAim = null!;
    public GameObject runButton = null!;
    public GameObject staminaButton = null!;
    public GameObject jumputton = null!;
    public GameObject zoomButton1 = null!;
    public GameObject zoomButton2 = null!;
    public GameObject weaponswap1 = null!;
    public GameObject weaponswap2 = null!;
    public UIButton prevButton = null!;
    public UIButton nextButton = null!;

    /// <summary>The parts that make way for the rate-us popup.</summary>
    public GameObject[] popup = [];

    /// <summary>The parts that every scene begins with, and may hide.</summary>
    public GameObject[] shownAtFirst = [];

    /// <summary>The hints, banners and popups, of which no scene inherits any.</summary>
    public GameObject[] hiddenAtFirst = [];

    public Normal _normal = new();
    public Controls _controls = new();
    public GameObject Pause = null!;

    public Normal normal => _normal;

    public Controls controls => _controls;

    public GameObject cubePanel => _normal.cubePanel;

    public Image crosshairs => _normal.crosshairs;

    public Image tapIcon => _normal.tapIcon;

    public Text tapLabel => _normal.tapLabel;

    public Sprite tapSprite => _normal.tapSprite;

    public Sprite sawpSprite => _normal.swapSprite;

    public Sprite noPickupSprite => _normal.noPickupSprite;

    public GameObject firePanel => _controls.firePanel;

    public Image fireButtonImage => _controls.fireButtonImage;

    public Joystick joystick => _controls.joystick;

    public GameObject pauseButtonGameObject => _controls.pauseButtonGameObject;

    protected override int Order => RunOrder.Late;

    public void SwitchNextWeapon() => Locator.Get<PlayerWeapons>()?.SwitchToNext();

    public void SwitchPreviousWeapon() => Locator.Get<PlayerWeapons>()?.SwitchToPrevious();

    public void ActiveAllPopups(bool active)
    {
        foreach (GameObject part in popup) part.SetActive(active);
    }

    /// <summary>Undoes what the last scene did to the HUD, which outlives it. Popups close unanswered.</summary>
    public void ResetForNewScene()
    {
        foreach (GameObject part in shownAtFirst) part.SetActive(true);
        foreach (GameObject part in hiddenAtFirst) part.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (OzrelCallSDK.OzrCallSDKReturnString(PluginCodes.WantsInPlay) is ["1", ..])
            OzrelCallSDK.OzrCallSDK(PluginCodes.InPlay);
        jumputton.SetActive(NewLevelSelectManager.StartGame);
        nextButton.up += SwitchNextWeapon;
        prevButton.up += SwitchPreviousWeapon;
        hadFocus = Application.HasFocus;
    }

    protected override void OnDisable()
    {
        OzrelCallSDK.OzrCallSDK(PluginCodes.OutOfPlay);
        jumputton.SetActive(false);
        nextButton.up -= SwitchNextWeapon;
        prevButton.up -= SwitchPreviousWeapon;
    }

    /// <summary>The parts of the HUD that show something.</summary>
    public sealed class Normal
    {
        public GameObject cubePanel = null!;
        public Image crosshairs = null!;
        public Image tapIcon = null!;
        public Text tapLabel = null!;
        public Sprite tapSprite = null!;
        public Sprite swapSprite = null!;
        public Sprite noPickupSprite = null!;
    }

    /// <summary>The parts of the HUD that take input.</summary>
    public sealed class Controls
    {
        public GameObject firePanel = null!;
        public Image fireButtonImage = null!;
        public Joystick joystick = null!;
        public GameObject pauseButtonGameObject = null!;
    }
}
