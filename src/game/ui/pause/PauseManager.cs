namespace Brimlock.Game;

/// <summary>The pause popup: how the level stands, its reward, a change of weapon, and the ways out.</summary>
public sealed partial class PauseManager : Component, IPopup
{
    private const uint LongPauseMilliseconds = 2000;

    public Text m_TimeText = null!;
    public Text m_EnemyText = null!;
    public Text m_MissionText = null!;
    public Text m_WeaponName = null!;
    public Image m_MissionRewardImage = null!;
    public Text m_OtherGameNameField = null!;
    public Image m_OtherGameSpriteField = null!;

    /// <summary>The studio's other titles; at least one.</summary>
    public OtherGamesButtonObj[] m_OtherGames = [];

    public bool opened;
    public UIWeaponReward weaponReward;
    public GameObject? moreGamesContent;

    /// <summary>The player chose to go on, so closing resumes time and takes out the chosen weapon.</summary>
    private bool bClosing;

    private int m_OtherGameIndex;
    private uint timer;

    public void ClosePauseCanvas()
    {
        bClosing = true;
        GameObject.SetActive(false);
    }

    public void RemovePopup() => ClosePauseCanvas();

    /// <summary>Time stays stopped behind the loading screen, until the level is back.</summary>
    public void RestartLevel()
    {
        GameObject.SetActive(false);
        UIManager.LoadScene(SceneManagement.Name);
    }

    public void ReturnToMenu()
    {
        SceneManagement.Load(SceneNames.Menu);
        ClosePauseCanvas();
    }

    public void OpenOtherGameLink()
    {
        Analytics.Send("ClickOtherGame");
        Links.Open(m_OtherGames[m_OtherGameIndex].GameLink);
    }

    public void SetRewardedWeaponImage()
    {
        // A wave scene passes for the first level, but can't win its weapon.
        m_MissionRewardImage.Enabled = SceneManagement.IsLevel && !SceneManagement.IsWaveMode;
        if (!m_MissionRewardImage.Enabled) return;
        m_MissionRewardImage.Sprite = weaponReward.GetSprite(SceneManagement.LevelIndex - 1);
    }

    protected override void OnEnable()
    {
        Clock.TimeScale = 0;
        timer = TimerScheduler.AddTimer(
            LongPauseMilliseconds, 0, static () => OzrelCallSDK.OzrCallSDK(PluginCodes.PauseShown));
        NativeAdCtl.IsFresh = false;
        MyAdsManager.Instance.CloseBanner();
        BackButton.AddPopup(this);
        bClosing = false;

        m_TimeText.Value = UIInformationManager.Instance.m_TimerText.Value;
        m_EnemyText.Value = UIInformationManager.Instance.m_EnemyText.Value;
        ShowMission();
        ShowOtherGame();
        FillCarousel();
        opened = true;
    }

    /// <summary>The level clock may tick in the frame that opened the popup, after the copy was made.</summary>
    protected override void OnAfterFrame() => m_TimeText.Value = UIInformationManager.Instance.m_TimerText.Value;

    protected override void OnDisable()
    {
        NativeAdCtl.IsFresh = true;
        MyAdsManager.Instance.ShowBanner(BannerType.Bottom);
        TimerScheduler.RemoveTimer(timer);
        BackButton.RemovePopup(this);
        opened = false;
        if (!bClosing) return;

        if (Clock.TimeScale == 0) Clock.TimeScale = 1;
        TakeOutChosenWeapon();
    }

    private void ShowMission()
    {
        TimeManager? levelTable = SceneManagement.IsLevel ? TimeManager.Instance : null;
        m_MissionText.Value = levelTable is null
            ? "这里不计时，慢慢来"
            : $"在{TimeManager.FormatTimeRequire(SceneManagement.LevelIndex - 1)}内完成任务获胜";
        SetRewardedWeaponImage();
    }

    private void ShowOtherGame()
    {
        m_OtherGameIndex = Dice.Range(0, m_OtherGames.Length);
        m_OtherGameNameField.Value = m_OtherGames[m_OtherGameIndex].GameName;
        m_OtherGameSpriteField.Sprite = m_OtherGames[m_OtherGameIndex].GameImage;
    }
}
