namespace Brimlock.Game;

/// <summary>Lives on the start-up object for the whole run: signs in, and knows how far the player has come.</summary>
public sealed class LaunchController : Component
{
    public static LaunchController? Instance;

    public int _autoWatchTime = 15;
    public Studio _studio;
    public bool OzrelPro = true;
    public bool desktop;

    /// <summary>The level that the level select opens on and unlocks up to.</summary>
    public int nextUnlockedLevel;

    public int _levels;

    /// <summary>The flavour of the build.</summary>
    public enum Studio
    {
        Brimlock,
        Pellorin,
        Dunmarsh,
        Skellwick,
    }

    public int autoWatchTime => _autoWatchTime;

    public Studio studio => _studio;

    public int levelCount => _levels;

    /// <summary>The flavour's contact address, configured as "contactBrimlock" and so on; else empty.</summary>
    public string Email => Settings.Address($"contact{studio}");

    protected override int Order => RunOrder.First;

    public void GooglePlayLogIn()
    {
        IGameService gameService = Runtime.Current.Devices.GameService;
        if (!gameService.IsAuthenticated) gameService.Authenticate();
    }

    /// <summary>Does nothing: the game service has no way to sign out.</summary>
    public void GooglePlayLogout()
    {
    }

    protected override void OnCreate()
    {
        if (Instance.IsPresent())
        {
            GameObject.DestroyNow();
            return;
        }

        GooglePlayLogIn();
        Instance = this;
        Locator.Add(this);
        GameObject.MakePersistent();
    }

    protected override void OnStart()
    {
        nextUnlockedLevel = Preferences.GetInt(SavedKeys.NextLevelIndex);
        Preferences.SetBool(SavedKeys.OzrelPro, OzrelPro);
        Preferences.SetBool(SavedKeys.MobileDevice, !desktop);
        UnpaidWinnings.PayWhatIsLeft();
        Preferences.Save();
    }

    protected override void OnFrame() => BackButton.Tick();
}
