namespace Brimlock.Game;

/// <summary>Holds the texts of the HUD and of the level-complete banner, for others to write.</summary>
public sealed class UIInformationManager : Component
{
    public static UIInformationManager instance = null!;

    public Text m_LevelText = null!;
    public Text m_TimerText = null!;
    public Text m_EnemyText = null!;
    public Text m_HealthText = null!;
    public Text m_AmmoText = null!;
    public Text m_GrenadeText = null!;
    public Text m_LevelCompleteEnemyText = null!;
    public Text m_LevelCompleteTimerText = null!;
    public Text m_LevelCompletedInTimeText = null!;
    public Text m_LevelCompleteWeaponText = null!;
    public GameObject? SkipTutorialButton;
    public WeaponImageSwap m_CongratsWeaponImage = null!;

    public static UIInformationManager Instance => instance;

    public void SkipTutorial() => Locator.Get<TutorialManager>()?.Skip();

    protected override void OnCreate()
    {
        if (instance.IsMissing()) instance = this;
    }

    protected override void OnSceneLoaded(SceneDefinition scene, LoadMode mode)
    {
        SkipTutorialButton?.SetActive(false);

        // A scene without a clock or a count must not show those of the last one.
        if (mode == LoadMode.Single) m_LevelText.Value = m_TimerText.Value = m_EnemyText.Value = "";
    }
}
