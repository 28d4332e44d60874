/*
 * Holds the state of the older screens and carries out what their buttons ask for. OnStart reads
 * the saved preferences before the panels rely on them, and OnGui then calls the handlers here.
 * Scenes are loaded by name, or by an index from the preferences that SavedScene has checked
 * against the scene list.
 */
namespace Brimlock.Game;

/// <summary>The older screens, drawn with the immediate-mode GUI; <see cref="level"/> chooses the panel.</summary>
public sealed partial class GuiTemp : Component
{
    private const float DefaultSensitivity = 3;
    private const float ShareOfClipBeforeLoading = 0.8f;

    public bool OzrelPro;
    public Texture[] imgs = [];
    public Level level;
    public AudioClip? ButtonClicked;
    public float sensitivitySlider;
    public string ProjectLeader = "";
    public string Designer = "";
    public string Programmer = "";
    public bool isLoading;
    public GameObject? LevelLoader;
    public bool creditAdShowed;
    public bool startingOffer = true;
    public bool m_ClockAlreadyBeaten;
    public GuiStyle GameStyle = new();

    public enum Level
    {
        Menu,
        Score,
        Credits,
        Settings,
        LevelSelect,
        GameOver,
        Store,
    }

    /// <summary>
    /// Without a TimeManager this is 0, so the weapon is then looked up and recorded under index 0.
    /// </summary>
    private static int LevelIndex => TimeManager.Instance?.m_LevelIndex ?? 0;

    public void OnBackButtonPressed(bool canExit)
    {
        // Quitting needs both the Menu level and the caller's leave. Settings and Store match no
        // branch, so going back does nothing there.
        if (level is Level.Menu && canExit) Application.Quit();
        else if (level is Level.Score or Level.GameOver) SceneManagement.Load(SceneNames.LevelSelect);
        else if (level is Level.Credits or Level.LevelSelect) SceneManagement.Load(SceneNames.Menu);
    }

    /// <summary>Plays the clip and loads the scene when most of it has been heard.</summary>
    public IEnumerator<Wait> MyDelay(string sceneName, AudioClip clip)
    {
        // An iterator's body runs only when stepped, so a plain call neither plays nor loads;
        // start it as a routine. A clip of 2 seconds loads the scene after 1.6.
        Get<AudioSource>()?.PlayOneShot(clip);
        yield return Wait.Seconds(ShareOfClipBeforeLoading * clip.Length);
        SceneManagement.Load(sceneName);
    }

    protected override void OnStart()
    {
        StorePlatformSettings();
        isLoading = false;
        LevelLoader = Find.Named(ObjectNames.LoadingObject);
        startingOffer = true;
        // Read before the score panel can record a win, so true means that the weapon was won
        // before this screen started.
        m_ClockAlreadyBeaten = Preferences.GetBool(SavedKeys.WeaponWon(LevelIndex));
    }

    private void StorePlatformSettings()
    {
        OzrelPro = Preferences.GetBool(SavedKeys.OzrelPro);
        Preferences.SetBool(SavedKeys.Touch, Input.IsTouchScreen);
        Preferences.Save();
        sensitivitySlider = Preferences.GetFloat(SavedKeys.Sensitivity);
        Preferences.SetBool(SavedKeys.Pro, OzrelPro);
        // A stored 0 counts as unset and is replaced by 3; other values stay as they are.
        if (sensitivitySlider == 0) Preferences.SetFloat(SavedKeys.Sensitivity, DefaultSensitivity);
    }

    private void RecordWeaponWon()
    {
        // The score panel calls this on each pass, so the check limits the log line and the write
        // to the first one.
        if (Preferences.GetBool(SavedKeys.WeaponWon(LevelIndex))) return;
        int stored = Preferences.GetInt(SavedKeys.WeaponWonStem);
        Log.Info($"<color=blue> GuiTemp.OnGUI.WeaponWon: {stored} </color>");
        Preferences.SetBool(SavedKeys.WeaponWon(LevelIndex), true);
    }

    /// <summary>A scene saved by its place in the list; none when a damaged save names a place that has none.</summary>
    private static int? SavedScene(string key) =>
        Preferences.GetInt(key) is var index && index >= 0 && index < SceneManagement.Count ? index : null;

    private void LoadNextLevel()
    {
        isLoading = true;
        PlayClick();
        if (SavedScene(SavedKeys.NextLevel) is not { } next) return;
        SceneManagement.Load(next);
        // The loading overlay goes by names.
        if (OzrelPro) LevelLoader?.Send(Messages.LoadNextLevel, Scenes.Catalogue[next].Name, requireReceiver: true);
    }

    private void PlayClick() => Get<AudioSource>()?.PlayOneShot(ButtonClicked);
}
