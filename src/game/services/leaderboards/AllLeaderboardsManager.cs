namespace Brimlock.Game;

/// <summary>The leaderboard screen of the first six levels, with free cubes and a way to the weapon shop.</summary>
public sealed partial class AllLeaderboardsManager : LeaderboardRows, IPopup
{
    public const int LevelCount = 6;
    public const int RowCount = 100;

    // The buttons are told apart by their names.
    public const string TodayButton = "LdrBrdTodayBtn";
    public const string WeekButton = "LdrBrdWeekBtn";
    public const string AllTimeButton = "LdrBrdAllTimeBtn";
    public const string LogInButton = "ButtonLogIn";
    public const string LogOutButton = "ButtonLogOut";

    public static AllLeaderboardsManager? _ALM;

    public int rewaredCubes;
    public Text cubesLabel = null!;
    public Text messageLog = null!;
    public Text info = null!;
    public UIButton weaponUpgradesButton = null!;
    public UIButton plusCubesButtons = null!;

    /// <summary>The parent of the rows.</summary>
    public GameObject grid = null!;

    public string currentMode = "AllTime";
    public int currentLevel = 1;
    public Toggle[] buttonSelected = [];

    /// <summary>The markers of today, this week and all time.</summary>
    public GameObject[] buttonModeSelected = [];

    public bool[] selectedLevels = new bool[LevelCount];

    public static string LevelButton(int level) => $"Lvl{level}Btn";

    public void OnClick(GameObject button)
    {
        switch (button.Name)
        {
            case TodayButton: SelectMode("Today", marker: 0); break;
            case WeekButton: SelectMode("Week", marker: 1); break;
            case AllTimeButton: SelectMode("AllTime", marker: 2); break;
            case LogInButton: LogIn(); break;
            case LogOutButton: OnLogOut(); break;
            default: OpenPageOf(button.Name); break;
        }

        SetInfoText(currentLevel, currentMode);
    }

    /// <summary>Goes on to the next level, and from the last back to the first.</summary>
    public void pageChange()
    {
        ShowPage(currentLevel < LevelCount ? currentLevel + 1 : 1);
        SetInfoText(currentLevel, currentMode);
    }

    public void OpenAllLeaderboard() => GameObject.SetActive(true);

    public void CloseAllLeaderboard() => GameObject.SetActive(false);

    public void RemovePopup() => CloseAllLeaderboard();

    public void AnalyticsForLeaderboard()
    {
        Log.Info("Analytics");
        Analytics.Send("SixLevelsLeaderboard");
    }

    public void LoadWeaponUpgrade()
    {
        SceneManagement.Load(SceneNames.WeaponUpgrade);
        Locator.Get<UIManager>()?.GameObject.SetActive(false);
    }

    /// <summary>Pays at once, with no ad.</summary>
    public void ShowAd()
    {
        BlockCurrency.Add(rewaredCubes);
        UpdateCubes();
    }

    public void UpdateCubes() => cubesLabel.Value = $"x {BlockCurrency.Balance}";

    public void SelectPageOnlyOnce(int level)
    {
        for (int i = 0; i < selectedLevels.Length; i++) selectedLevels[i] = i == level - 1;
    }

    /// <summary>Switches on one toggle of a group, and the others off.</summary>
    public void setButtonSelected(Toggle[] group, Toggle button)
    {
        foreach (Toggle toggle in group) toggle.IsOn = toggle == button;
    }

    /// <summary>The label names the level alone, whatever the mode.</summary>
    public void SetInfoText(int level, string mode) => info.Value = $"Level {level}";

    protected override void OnStart()
    {
        SelectPageOnlyOnce(1);
        _ALM = this;
        TakeRowTexts();
        InicializeLeaderboardFields();
    }

    protected override void OnEnable()
    {
        BackButton.AddPopup(this);
        weaponUpgradesButton.up += LoadWeaponUpgrade;
        plusCubesButtons.up += ShowAd;

        // The screen outlives the levels, and the balance changes between two openings.
        UpdateCubes();
    }

    protected override void OnDisable()
    {
        weaponUpgradesButton.up -= LoadWeaponUpgrade;
        plusCubesButtons.up -= ShowAd;
        BackButton.RemovePopup(this);
    }

    private void SelectMode(string mode, int marker)
    {
        currentMode = mode;
        for (int i = 0; i < buttonModeSelected.Length; i++) buttonModeSelected[i].SetActive(i == marker);
    }

    private void OpenPageOf(string buttonName)
    {
        for (int level = 1; level <= LevelCount; level++)
        {
            if (buttonName != LevelButton(level) || selectedLevels[level - 1]) continue;
            ShowPage(level);
            Note($"获得排行榜级别{level}...\n");
        }
    }

    private void ShowPage(int level)
    {
        SelectPageOnlyOnce(level);
        InicializeLeaderboardFields();
        leaderboardID = Leaderboards.BoardId(level);
        currentLevel = level;
        setButtonSelected(buttonSelected, buttonSelected[level - 1]);
    }

    private void Note(string text) => messageLog.Value += text;
}
