/*
 * Lets the player pick a platform, look through its neighbours and start its level. SetLevel moves
 * the camera, fills the panel and, if the panel is closed, opens it and turns the platform
 * colliders off; CloseInfoCanvas reverses this. NextLevel and PreviousLevel change the position at
 * once but show it only after a pause. StartLevel passes the difficulty on and loads the scene
 * after a delay. These steps share level, a position on this screen and not a campaign level
 * number.
 */
namespace Brimlock.Game;

/// <summary>Runs one level-select screen: six platforms, a camera that visits them and an information panel.</summary>
public sealed partial class NewLevelSelectManager : Component
{
    /// <summary>The panel leaves and the camera settles before the loading screen opens.</summary>
    private const float StartDelay = 1;

    public static NewLevelSelectManager? instance;

    /// <summary>A level has been started from a level select in this run.</summary>
    public static bool StartGame;

    public bool isFirstLevelSelect;
    public bool isSecondLevelSelect;
    public bool isThirdLevelSelect;
    public BoxCollider[] platformsCollider = [];
    public LevelInfoManager levelInfoManager = null!;
    public Animator cameraAnimator = null!;
    public Animator missionInfoAnimator = null!;
    /// <summary>
    /// Seconds that the camera parameter rests at 0 between two platforms when stepping.
    /// </summary>
    public float timeToStartNewAnimation;
    public LevelSelected[] levelsInScene = [];

    /// <summary>The selected position, from 1; 0 before the first choice.</summary>
    public int level;

    public bool isSecondScreen;
    public bool isThirdScreen;
    /// <summary>
    /// True while the panel is open, so a further SetLevel refreshes its contents without
    /// triggering the opening animation again.
    /// </summary>
    public bool alreadyPlayShowInfo;
    public LaunchController? launchController;
    public DynamicDifficultyManager? dynamicDifficultyManager;
    public UIManager? uiManager;

    /// <summary>
    /// Makes a second press of the start button do nothing while the first is waiting to load.
    /// </summary>
    private bool isStarting;

    /// <summary>Which of the three screens this is, from 0.</summary>
    public int ScreenIndex => Campaign.Screen(isSecondLevelSelect, isThirdLevelSelect);

    /// <summary>
    /// The test for 0 must come first, as the index would otherwise be -1. A true GetState counts
    /// as locked.
    /// </summary>
    private bool IsSelectionLocked => level == 0 || levelsInScene[level - 1].GetState();

    public void SetLevel(int position, bool secondScreen, bool thirdScreen)
    {
        (level, isSecondScreen, isThirdScreen) = (position, secondScreen, thirdScreen);
        ShowSelection();
        if (alreadyPlayShowInfo) return;

        alreadyPlayShowInfo = true;
        PlayShowInfo();
        HideCollider();
    }

    /// <summary>
    /// Wraps round within the screen: position 6 steps to 1.
    /// </summary>
    public void NextLevel() => StepTo(level < Campaign.LevelsPerScreen ? level + 1 : 1);

    /// <summary>
    /// Wraps the other way: position 1 steps to 6, and so does 0, when nothing has been chosen.
    /// </summary>
    public void PreviousLevel() => StepTo(level > 1 ? level - 1 : Campaign.LevelsPerScreen);

    public void CloseInfoCanvas()
    {
        // A step still waiting would otherwise send the camera to its platform after the panel had
        // closed.
        StopRoutines(nameof(StartNewAnimation));
        missionInfoAnimator.SetTrigger(LevelSelectParameters.HideInfo);
        cameraAnimator.SetInteger(LevelSelectParameters.SelectedLevel, 0);
        ShowCollider();
        alreadyPlayShowInfo = false;
        SelectMediumMode();
    }

    public void PlayShowInfo() => missionInfoAnimator.SetTrigger(LevelSelectParameters.ShowInfo);

    public void ShowCollider() => SetPlatformsTappable(true);

    public void HideCollider() => SetPlatformsTappable(false);

    public void StartLevel()
    {
        // On the way to a locked level the panel still shows the last level's start button.
        if (isStarting || IsSelectionLocked) return;
        isStarting = true;

        Log.Info("Starting Level...");
        MyAdsManager.Instance.ShowBanner(BannerType.Bottom);
        StartGame = true;
        Log.Info("missionInfo...");
        missionInfoAnimator.SetTrigger(LevelSelectParameters.FinishInfo);
        // The difficulty has to be handed over before the wait that ends in loading the level.
        HandOverDifficulty();
        Log.Info("WaitAndStartLevel...");
        StartRoutine(WaitAndStartLevel(level), nameof(WaitAndStartLevel));
    }

    public void ChangeLevelSelectScreen(int screen) => SceneManagement.Load(Campaign.SceneOfScreen(screen));

    public void BackToMenu() => SceneManagement.Load(SceneNames.Menu);

    private int LevelAt(int position) => Campaign.LevelAt(ScreenIndex, position);

    private void SetPlatformsTappable(bool isTappable)
    {
        foreach (BoxCollider platform in platformsCollider) platform.Enabled = isTappable;
    }

    private void ShowSelection()
    {
        cameraAnimator.SetInteger(LevelSelectParameters.SelectedLevel, level);
        levelInfoManager.SetInfo(level, IsSelectionLocked);
    }

    private void StepTo(int position)
    {
        cameraAnimator.SetInteger(LevelSelectParameters.SelectedLevel, 0);
        // Changes before the pause, so the lock test already judges the new position while the
        // panel still describes the old one.
        level = position;
        StartRoutine(StartNewAnimation(), nameof(StartNewAnimation));
    }

    private IEnumerator<Wait> StartNewAnimation()
    {
        yield return Wait.Seconds(timeToStartNewAnimation);
        // Reads level after the wait, not when the step was made, so quick steps end at the latest
        // position.
        ShowSelection();
        SelectMediumMode();
    }

    private void HandOverDifficulty()
    {
        Log.Info("DinamicDifficultyManager...");
        // Looked up again at each start; without a manager the level still starts, and the chosen
        // difficulty is not passed on.
        dynamicDifficultyManager = DynamicDifficultyManager.Instance;
        if (dynamicDifficultyManager is null) Log.Info("DinamicDifficultyManager...not found");
        else dynamicDifficultyManager.DifficultySelected(selectedDifficulty);
    }

    /// <summary>
    /// Takes the position as an argument, so stepping to another platform during the delay does not
    /// change which level loads.
    /// </summary>
    private IEnumerator<Wait> WaitAndStartLevel(int position)
    {
        // A second search, for when OnStart found no manager; without one the routine ends before
        // loading anything.
        uiManager ??= Find.OfType<UIManager>();
        yield return Wait.Seconds(StartDelay);
        Log.Info($"Level to be loaded: {position}");
        if (uiManager is null)
        {
            Log.Info($"UIManager not found, {(ScreenIndex == 0 ? "first" : "second")} screen");
            yield break;
        }

        // Turns the position into a campaign level: position 3 on the second screen is 1 * 6 + 3 =
        // 9.
        UIManager.LoadScene(SceneNames.Level(LevelAt(position)));
        Log.Info($"Loading level {position}");
        uiManager.m_GamePlayCanvas.SetActive(true);
        uiManager.m_MenuCanvas.SetActive(false);
    }
}
