namespace Brimlock.Game;

/// <summary>The popup that offers a power-up, at most twice a day.</summary>
public sealed class PowerUpManager : Component, IPopup, AdStatusCallback
{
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

    protected override void OnDisable() => BackButton.RemovePopup(this);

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
