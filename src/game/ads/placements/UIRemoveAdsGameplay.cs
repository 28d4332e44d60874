namespace Brimlock.Game;

/// <summary>The older death popup: counts the death, stops time and offers to continue for a video.</summary>
public sealed class UIRemoveAdsGameplay : Component, IPopup
{
    public int deaths;
    public UIManager? UI;
    public TouchController? touchController;
    public LaunchController? launchController;
    public SaveLifeScript saveLife = null!;
    public required UIButton watchVideo;
    public GameObject? noInternet;

    /// <summary>As a menu panel it neither stops time, nor offers the video, nor refuses anything by closing.</summary>
    public bool isMenuPanel;

    public bool IsMenuPanel => isMenuPanel;

    public void WatchVideo()
    {
        saveLife.SaveLife();

        // Without a video nothing would ever resume time, so the way to refuse has to stay.
        if (SlotState.IsOn(MyAdID.Video_61.SlotId())) GameObject.SetActive(false);
    }

    public void ClosePopup()
    {
        if (!isMenuPanel)
        {
            // In its first second a refusal is ignored, and time would stay stopped with no popup left.
            if (!saveLife.m_SafeGuard) return;
            saveLife.DontSave();
        }

        GameObject.SetActive(false);
    }

    public void RemovePopup() => ClosePopup();

    protected override void OnCreate()
    {
        launchController = Locator.Get<LaunchController>();
        UI = Locator.Get<UIManager>();
    }

    protected override void OnStart() => touchController = Find.OfType<TouchController>();

    protected override void OnEnable()
    {
        BackButton.AddPopup(this);
        if (!isMenuPanel) watchVideo.down += WatchVideo;
        noInternet?.SetActive(false);
        touchController.OrNull()?.GameObject.SetActive(false);
        CountDeath();
        if (!isMenuPanel) Clock.TimeScale = 0;
    }

    protected override void OnDisable()
    {
        BackButton.RemovePopup(this);
        if (!isMenuPanel) watchVideo.down -= WatchVideo;
        touchController.OrNull()?.GameObject.SetActive(true);
        UI.OrNull()?.AdsCount = 0;
    }

    private void CountDeath()
    {
        deaths = Preferences.GetCount(SavedKeys.Deaths) + 1;
        DynamicDifficultyManager.Instance?.IncrementDeath();
        Preferences.SetCount(SavedKeys.Deaths, deaths);
        Preferences.Save();
    }
}
