/*
 * Holds the shop's widgets and ties them to its actions. OnCreate registers the screen with
 * Locator. Each time it is enabled, Bind subscribes the buttons, the page's selection event and
 * the slots' toggles, and Unbind removes the same set when it is disabled. In between, a press or
 * a new selection runs the buying and redrawing methods of this class, which share Selected as the
 * current weapon.
 */
namespace Brimlock.Game;

/// <summary>The shop, where cubes buy weapons and their upgrades.</summary>
public sealed partial class UIWeaponUpgradeScreen : Component, AdStatusCallback
{
    /// <summary>Starts each of the shop's effects.</summary>
    public const string PlayTrigger = "Play";

    /// <summary>
    /// Cubes paid out at a time, both by ShowAd here and by the popup's Reward.
    /// </summary>
    public int rewardedCubes;
    public required Text weaponName;
    public required Text UICurrency;
    public required Text UIWeaponCost;
    public required UIButton closeButton;
    public required UIButton freeCubesButton;
    public GameObject? freeCubesText;
    public required UIButton buyWeaponButton;
    public required UIButton plusButton;
    public required UIButton magicButton;
    public required UIUpgradeSlotManager upgradeSlotManager;
    public required WeaponWorldSpacePage page;
    public required Animator buyWeaponAnimator;
    public Weapon.Values maxValues;
    public UIUpgradeSlot[] toggleUpgrade = [];

    /// <summary>Damage, fire rate and range.</summary>
    public required Slider[] statsSlider;
    public required Animator currencyAnimator;
    public LaunchController? launchController;
    public StandbyAdManager? adManager;

    public int RewardedCubes => rewardedCubes;

    /// <summary>
    /// Read from the page on each use, so it follows the carousel with no copy here to go stale.
    /// </summary>
    private UIWeapon Selected => page.Selected;

    public void Close()
    {
        UIManager.instance?.GameObject.SetActive(true);
        UIManager.LoadScene(SceneNames.Menu, static () => Locator.Get<UIMenu>()?.GameObject.SetActive(true));
    }

    public void onVideoAdWatched(VideoResult result) { }

    public void onVideoFailed() { }

    protected override void OnCreate()
    {
        Locator.Add(this);
        launchController = Locator.Get<LaunchController>();
    }

    protected override void OnEnable()
    {
        Analytics.Send("EnterWeaponUpgradeSystem");
        UpdateBlockCurrencyText();
        Bind();
        // The indexes must match the order in which SetSliders writes its values, so the array
        // needs at least three sliders.
        statsSlider[0].Max = maxValues.damage;
        statsSlider[1].Max = maxValues.fireRate;
        statsSlider[2].Max = maxValues.range;
        UpdateFreeCubesButton();
    }

    protected override void OnStart() => adManager = Find.OfType<StandbyAdManager>();

    protected override void OnDisable() => Unbind();

    private void Bind()
    {
        buyWeaponButton.up += BuyWeapon;
        closeButton.up += Close;
        freeCubesButton.up += FreeCubesAd;
        plusButton.up += PlusButtonAd;
        magicButton.up += AddCubes;
        page.onWeaponSelected += OnWeaponSelected;
        foreach (UIUpgradeSlot slot in toggleUpgrade) slot.onToggle += ToggleUpgrade;
    }

    /// <summary>
    /// Has to mirror Bind: a handler left on would be added again at the next enable and run twice
    /// for one press, so a cube button would pay double.
    /// </summary>
    private void Unbind()
    {
        buyWeaponButton.up -= BuyWeapon;
        closeButton.up -= Close;
        freeCubesButton.up -= FreeCubesAd;
        plusButton.up -= PlusButtonAd;
        magicButton.up -= AddCubes;
        page.onWeaponSelected -= OnWeaponSelected;
        foreach (UIUpgradeSlot slot in toggleUpgrade) slot.onToggle -= ToggleUpgrade;
    }
}
