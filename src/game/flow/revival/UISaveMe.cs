namespace Brimlock.Game;

/// <summary>Opens and closes the continue popup: stops time, counts the death, and delays the close button.</summary>
public sealed class UISaveMe : Component, IPopup
{
    private const float InterstitialDelay = 1.5f;
    private const int DefaultAutoWatchTime = 15;

    public int closeSeconds;
    public int deaths;
    public UIManager? UI;
    public GameObject saveButtonGameObject = null!;
    public GameObject noInternetGameObject = null!;
    public Text selfDestructLabel = null!;
    public GameObject BackBtn = null!;

    /// <summary>Real seconds before the close button shows.</summary>
    public float delay = 2;

    public NativeAdCtl? MyNativeAdCtl;

    private TouchController? touchController;
    private float timer;

    private SaveLifeScript saveLife => Require<SaveLifeScript>();

    public void RemovePopup() => saveLife.DontSave();

    public void MyClose() => UI?.m_SaveLifeButton.DontSave();

    /// <summary>Counts down on real time, and refuses for a player who hasn't chosen by then.</summary>
    public IEnumerator<Wait> Close()
    {
        int seconds = Locator.Get<LaunchController>()?.autoWatchTime ?? DefaultAutoWatchTime;
        for (closeSeconds = 0; closeSeconds <= seconds; closeSeconds++)
        {
            selfDestructLabel.Value = $"此消息将在 {seconds - closeSeconds} 秒内自毁";
            yield return new WaitForRealSeconds(1);
        }
        MyClose();
    }

    protected override void OnStart() => UI = Locator.Get<UIManager>();

    protected override void OnEnable()
    {
        MyNativeAdCtl?.Enabled = false;
        MyAdsManager.Instance.CloseBanner();
        MyAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_161, InterstitialDelay, null);
        BackButton.AddPopup(this);
        ShowChoices();

        touchController = Find.OfType<TouchController>();
        touchController?.GameObject.SetActive(false);
        CountDeath();
        Clock.TimeScale = 0;
    }

    protected override void OnFrame()
    {
        if (BackBtn.ActiveSelf) return;
        timer += Clock.RealFrameTime;
        if (timer > delay) BackBtn.SetActive(true);
    }

    protected override void OnDisable()
    {
        MyNativeAdCtl?.Enabled = true;
        touchController?.GameObject.SetActive(true);
        BackButton.RemovePopup(this);
    }

    private void ShowChoices()
    {
        bool online = InternetPing.Instance?.m_InternetAvailable == true;
        saveButtonGameObject.SetActive(online);
        noInternetGameObject.SetActive(!online);
        BackBtn.SetActive(false);
        timer = 0;
    }

    private void CountDeath()
    {
        deaths = Preferences.GetCount(SavedKeys.Deaths) + 1;
        Locator.Get<DynamicDifficultyManager>()?.IncrementDeath();
        Preferences.SetCount(SavedKeys.Deaths, deaths);
        Preferences.Save();

        // The level's events report the deaths of the scene beside its videos. The older popup, which only the
        // development scenes show, leaves them out.
        AnalyticsManager.Instance?.IncrementDeaths();
    }
}
