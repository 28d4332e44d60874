/*
 * Fills the level-select screen from saved preferences when it starts. Positions run from 1 to 6
 * on each screen, and LevelAt turns them into campaign level numbers, which the saved keys use.
 * OnStart finds the launch controller first, then marks the unlocked platforms, draws the stars,
 * selects medium and shows the cube balance. Leaderboard scores and trophies are separate:
 * GetLeaderboardData copies them from leaderboardData when it is called.
 */
namespace Brimlock.Game;

// What the saved game shows on the screen: locks, stars, cubes and ranks.
public sealed partial class NewLevelSelectManager
{
    /// <summary>
    /// Indexed by position - 1, so it needs an entry for each position that can be unlocked.
    /// </summary>
    public GameObject[] unlockedAnimations = [];

    public LeaderboardUserDataManager leaderboardData = null!;
    public Text[] UIScores = [];
    public Text[] UIRanks = [];
    public Image[] rankTrophyImgs = [];
    public GameObject[] standardMedal = [];
    public Sprite? goldenTrophy;
    public Sprite? silverTrophy;
    public Sprite? bronzeTrophy;

    /// <summary>The empty star, then the earned one.</summary>
    public Sprite[] starsSprites = [];

    public Image[] starsLevel1 = [], starsLevel2 = [], starsLevel3 = [];
    public Image[] starsLevel4 = [], starsLevel5 = [], starsLevel6 = [];
    public Text earnedCubes = null!;

    public void SetCurrentLevelSelectScene()
    {
        (levelInfoManager.isSecondScreen, levelInfoManager.isThirdScreen) = (isSecondLevelSelect, isThirdLevelSelect);
        foreach (LevelSelected platform in levelsInScene)
            (platform.isSecondScreen, platform.isThirdScreen) = (isSecondLevelSelect, isThirdLevelSelect);
    }

    public void CreatePrefsForUnlockedLevels()
    {
        // Begins at 2, so level 1 gets no key here. Keys that already exist keep their value,
        // which makes this harmless on each visit.
        for (int number = 2; number <= Campaign.LevelCount; number++) CreateKey(SavedKeys.UnlockedLevel(number));
        CreateKey(SavedKeys.GameFinished);
    }

    public void SetLevelsUnlocked()
    {
        // Ends as the highest unlocked position on this screen, or 0 if there is none. With
        // positions 1 and 2 open on the second screen, lastPosition is 2 and lastLevel is 8.
        int lastPosition = 0;
        int lastLevel = 0;
        for (int position = 1; position <= levelsInScene.Length; position++)
        {
            if (Preferences.GetInt(SavedKeys.LevelUnlocked(LevelAt(position))) != 1) continue;
            levelsInScene[position - 1].UnlockLevel();
            (lastPosition, lastLevel) = (position, LevelAt(position));
        }

        int finished = Preferences.GetInt(SavedKeys.GameFinished);
        Log.Info($"LastUnlockedLevel {lastLevel}, GameFinished {finished}, CorrectLevelUnlocked {lastPosition}");
        // Only the screen that holds the next unlocked level touches the animations. Level 7
        // belongs to screen 1; a missing controller gives 0, and (0 - 1) / 6 truncates to 0, the
        // first screen.
        if (Campaign.ScreenOf(launchController?.nextUnlockedLevel ?? 0) == ScreenIndex) ShowUnlock(lastPosition);
    }

    public void SetStars()
    {
        Image[][] rows = [starsLevel1, starsLevel2, starsLevel3, starsLevel4, starsLevel5, starsLevel6];
        foreach ((int index, Image[] row) in rows.Index())
        {
            int saved = Preferences.GetInt(SavedKeys.LevelStars(LevelAt(index + 1)));
            // A saved count larger than the row is treated as no stars. In a row of three, a saved
            // 2 fills the first two images and a saved 4 fills none.
            int earned = saved <= row.Length ? saved : 0;
            for (int star = 0; star < row.Length; star++) row[star].Sprite = starsSprites[star < earned ? 1 : 0];
        }
    }

    public void ShowCubes() => earnedCubes.Write($"{BlockCurrency.Balance}");

    public void GetLeaderboardData()
    {
        for (int index = 0; index < UIScores.Length; index++)
        {
            // The leaderboard arrays count campaign levels from 0: the first entry of the second
            // screen is level 7, so it reads index 6.
            int board = LevelAt(index + 1) - 1;
            UIScores[index].Value = leaderboardData.scores[board];
            UIRanks[index].Value = leaderboardData.ranks[board];
            switch (leaderboardData.ranks[board])
            {
                case "1": SetFirstPlace(index); break;
                case "2": SetSecondPlace(index); break;
                case "3": SetThirdPlace(index); break;
            }
        }
    }

    public void SetFirstPlace(int index) => ShowTrophy(index, goldenTrophy);

    public void SetSecondPlace(int index) => ShowTrophy(index, silverTrophy);

    public void SetThirdPlace(int index) => ShowTrophy(index, bronzeTrophy);

    protected override void OnCreate()
    {
        // An instance that is still present keeps its place.
        if (instance.IsMissing()) instance = this;
    }

    protected override void OnStart()
    {
        // Needed before SetLevelsUnlocked, which reads nextUnlockedLevel from it to decide whether
        // this screen shows the unlock animation.
        launchController = Locator.Get<LaunchController>();
        SetCurrentLevelSelectScene();
        CreatePrefsForUnlockedLevels();
        SetLevelsUnlocked();
        SetStars();
        InitializeBtnColors();
        ShowCubes();
        dynamicDifficultyManager = DynamicDifficultyManager.Instance;
        uiManager = Locator.Get<UIManager>();
    }

    private static void CreateKey(string key)
    {
        if (!Preferences.HasKey(key)) Preferences.SetInt(key, 0);
    }

    private void ShowUnlock(int position)
    {
        // Position 0 means that nothing on this screen is unlocked yet: the first screen then
        // plays its first animation, and the others switch theirs off.
        if (position > 0)
        {
            unlockedAnimations[position - 1].SetActive(true);
            return;
        }

        Log.Info(ScreenIndex == 0 ? "First screen first time" : "Second or thrird screen not reach yet");
        unlockedAnimations[0].SetActive(ScreenIndex == 0);
    }

    private void ShowTrophy(int index, Sprite? trophy)
    {
        standardMedal[index].SetActive(false);
        rankTrophyImgs[index].Sprite = trophy;
        rankTrophyImgs[index].GameObject.SetActive(true);
    }
}
