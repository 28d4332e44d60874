namespace Brimlock.Game;

/// <summary>The popup that offers a power-up, at most twice a day.</summary>
public sealed class PowerUpManager : Component, IPopup, AdStatusCallback
{
    /// <summary>
    /// From the release of a click to that of the next one in a double click: the usual 0.4 to 0.5 s between the two
    /// presses, less the first click's own hold, plus the second's.
    /// </summary>
    private const float DoubleClickSeconds = 0.5f;

    /// <summary>How far apart in pixels the two clicks of a double click may be; a finger lands less exactly.</summary>
    private const float DoubleClickReach = 24;

    public LaunchController? launchController;
    public PowerUp.Type powerupType;
    public required Text title;
    public required Image image;
    public required Sprite spriteSprint;
    public required Sprite spriteSpecialBullet;
    public required Sprite spriteDoubleDamage;
    public required Sprite spriteBodyArmor;
    public required GameObject panelCongratulations;
    public required GameObject closeButton;
    public required PanelEarn panelEarn;
    public required GameObject watchVideoTextObject;
    public StandbyAdManager? adManager;

    private string firstChanceTitle = "";
    private float closedByPointerAt = float.NegativeInfinity;
    private Vector2 closedByPointerWhere;

    /// <summary>Raised with the power-up on offer whenever the popup shows one.</summary>
    public event Action<PowerUp.Type>? Offered;

    public void EarnPowerUp()
    {
        if (launchController.IsPresent())
        {
            adManager?.ShowRewardedAd(this);
            Analytics.Send("AdPowerUp");

            // The video that pays for a power-up is counted as the continue's and the ammunition's are, or the
            // totals of power-up videos would never grow: only the older offer counted them.
            AnalyticsManager.Instance?.IncrementPowerUpWatches();
            AnalyticsManager.Instance?.SendOffPowerUpVideos();
        }
        PowerUp.StoreToday(SavedKeys.LastPowerUpDay);
        PowerUp.StoreToday(SavedKeys.LastChanceDay);
        PowerUp.Grant(powerupType);

        panelEarn.SetActive(false);
        panelCongratulations.SetActive(true);
        closeButton.SetActive(true);
        StartRoutine(CloseAfterCongratulations());
    }

    /// <summary>The day's first refusal leaves a last chance; the second ends the day's offers.</summary>
    public void NoThanks()
    {
        PowerUp.StoreToday(IsLastChance ? SavedKeys.LastChanceDay : SavedKeys.LastPowerUpDay);
        Hide();
    }

    public void RemovePopup() => NoThanks();

    public void onVideoAdWatched(VideoResult result) { }

    public void onVideoFailed() { }

    private static bool IsLastChance => PowerUp.IsToday(SavedKeys.LastPowerUpDay);

    /// <summary>
    /// Whether a tap on what lies beneath must be ignored: the offer shows, or the tap is the second click of a double
    /// click whose first closed it.
    /// </summary>
    public bool IsInTheWay => IsRunning || IsDoubleOfTheClosingClick();

    private bool IsDoubleOfTheClosingClick() =>
        Clock.RealNow - closedByPointerAt < DoubleClickSeconds
        && PointerLetGoAt() is { } where && Vector2.Distance(where, closedByPointerWhere) < DoubleClickReach;

    /// <summary>Where the mouse button or a finger was let go in this frame, if one was.</summary>
    private static Vector2? PointerLetGoAt()
    {
        if (Input.WasReleased(Key.MouseLeft)) return Input.MousePosition;
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Ended) return touch.Position;
        }
        return null;
    }

    protected override void OnCreate()
    {
        firstChanceTitle = title.Value;
        watchVideoTextObject.SetActive(true);
    }

    protected override void OnStart() => adManager = Find.OfType<StandbyAdManager>();

    protected override void OnEnable()
    {
        BackButton.AddPopup(this);
        launchController = launchController.OrNull() ?? Locator.Get<LaunchController>();
        adManager = Find.OfType<StandbyAdManager>();
        PowerUp.Load();

        title.Value = IsLastChance ? "最后一次机会" : firstChanceTitle;
        closeButton.SetActive(false);
        panelEarn.SetActive(true, InternetPing.Instance?.m_InternetAvailable ?? true, closeButton);
        panelCongratulations.SetActive(false);
        Offer(PowerUp.ChoosePowerUp(noneIsOption: false));
    }

    protected override void OnDisable()
    {
        BackButton.RemovePopup(this);
        if (PointerLetGoAt() is { } where) (closedByPointerAt, closedByPointerWhere) = (Clock.RealNow, where);
    }

    private void Offer(PowerUp.Type type)
    {
        powerupType = type;
        if (type == PowerUp.Type.none)
        {
            Hide();
            return;
        }
        image.Sprite = type switch
        {
            PowerUp.Type.bullet => spriteSpecialBullet,
            PowerUp.Type.bulletRIP => spriteDoubleDamage,
            PowerUp.Type.armor => spriteBodyArmor,
            _ => spriteSprint,
        };
        Offered?.Invoke(type);
    }

    private IEnumerator<Wait> CloseAfterCongratulations()
    {
        yield return Wait.Seconds(PowerUp.CongratulationsSeconds);
        if (SceneManagement.LevelIndex == 0) UIManager.LoadScene(SceneNames.Level(1));
        Hide();
    }

    private void Hide() => GameObject.SetActive(false);

    /// <summary>The page that makes the offer.</summary>
    public readonly record struct PanelEarn(
        GameObject main, GameObject buttonGameObject, GameObject noThanksGameObject, GameObject noInternetGameObject)
    {
        public void SetActive(bool value) => main.SetActive(value);

        /// <summary>Without a connection, a notice and the close button stand in for the two answers.</summary>
        public void SetActive(bool value, bool internet, GameObject closeButton)
        {
            SetActive(value);
            if (!value) return;
            buttonGameObject.SetActive(internet);
            noThanksGameObject.SetActive(internet);
            noInternetGameObject.SetActive(!internet);
            if (!internet) closeButton.SetActive(true);
        }
    }
}
