/*
 * Plays on through the game's popups unattended and records what the run cost. TakePopupReferences
 * must run first, since it finds the popups by their position in the UI; one that is not found
 * counts as not shown. AnswerPopups then reads which are open and closes, continues, accepts or
 * moves on to the next level. Both kinds of death popup count through TryCountDeath, which allows
 * one count per pause. Separately, RunPlayClock limits the length of a run and quits the
 * application after a last screenshot.
 */
namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    private const float DeathCountPause = 2;
    /// <summary>
    /// In seconds of game time, which makes 20 minutes.
    /// </summary>
    private const float LongestRun = 1200;
    private const float UploadGrace = 8;

    // Where the popups are: among the children of the UI root, of its gameplay canvas, and of the result screen.
    private static readonly int[] PowerUpPlace = [3];
    private static readonly int[] RateUsPlace = [7];
    private static readonly int[] AmmoOfferPlace = [0, 9];
    private static readonly int[] ContinuePlace = [0, 10];
    private static readonly int[] DeathPopupPlace = [0, 12];
    private static readonly int[] ResultControllerPlace = [0];
    private static readonly int[] NextButtonPlace = [0, 11, 2];

    public readonly List<float> deathTimes = [];
    public readonly List<Vector3> deathPlaces = [];
    public readonly List<GameObject> deathPlacesObjects = [];
    public int dieCounter;
    public int ammoCounter;

    /// <summary>Seconds of game time played.</summary>
    public float timeInSeconds;

    private GameObject? powerUpPopup;
    private GameObject? saveMePopup;
    private GameObject? earnAmmoPopup;
    private GameObject? removeAdsPopup;
    private GameObject? rateUsPopup;
    private GameObject? UIResultScreen;
    private GameObject? continueButton;
    private ResultScreenController? resultScreenController;
    /// <summary>
    /// Seconds of game time since Continue last ran, taken as the length of the life that has just
    /// ended.
    /// </summary>
    private float deathTimeRun;
    private bool canUseCounterTime = true;
    /// <summary>
    /// True until the longest run is reached. Clearing it stops the play clock and keeps the ending
    /// from being started again on the next frame.
    /// </summary>
    private bool forceEnd = true;

    /// <summary>The level is won, and the result screen's next button has been pressed.</summary>
    public bool HasWon { get; private set; }

    /// <summary>An active object of the active scene if there is one of that name, else any.</summary>
    public static GameObject? FindObject(string name) =>
        Find.Named(name) is { } active && active.Scene == SceneManagement.Active
            ? active
            : Find.Named(name, includeInactive: true);

    public IEnumerator<Wait> DieCounterTime()
    {
        // Real seconds, so the pause runs out even while game time stands still.
        yield return new WaitForRealSeconds(DeathCountPause);
        canUseCounterTime = true;
    }

    public IEnumerator<Wait> WaitToEndPlayerAI()
    {
        Log.Info("Waiting to send last log to server (including screenshoot)");
        // A fixed wait that does not check whether the upload has finished; a longer one would be
        // cut off by the quit.
        yield return Wait.Seconds(UploadGrace);
        Application.Quit();
    }

    /// <summary>
    /// Each number is a child index one level further down: 0, 11, 2 means the first child, its
    /// twelfth child, and that one's third. A missing start or an index past the end gives null,
    /// which carries through the remaining steps because a comparison with a null count is false.
    /// Reordering the UI's children changes what is found.
    /// </summary>
    private static GameObject? Descend(GameObject? from, int[] place)
    {
        Transform? node = from?.Transform;
        foreach (int index in place) node = index < node?.ChildCount ? node.Child(index) : null;
        return node?.GameObject;
    }

    private static bool IsShown(GameObject? popup) => popup is { ActiveInHierarchy: true };

    private void TakePopupReferences()
    {
        GameObject? UI = Find.OfType<UIManager>()?.GameObject;
        powerUpPopup = Descend(UI, PowerUpPlace);
        saveMePopup = Descend(UI, ContinuePlace);
        earnAmmoPopup = Descend(UI, AmmoOfferPlace);
        removeAdsPopup = Descend(UI, DeathPopupPlace);
        rateUsPopup = Descend(UI, RateUsPlace);

        UIResultScreen = FindObject(ObjectNames.ResultScreen);
        if (UIResultScreen != null) Log.Info($"UIResultScreen: {UIResultScreen.Name}");
        continueButton = Descend(UIResultScreen, NextButtonPlace);
        resultScreenController = Descend(UIResultScreen, ResultControllerPlace)?.Get<ResultScreenController>();
    }

    private void AnswerPopups()
    {
        if (IsShown(powerUpPopup)) powerUpPopup!.SetActive(false);
        // The states are read before these popups are answered, so an answer that changes what is
        // shown does not alter the rest of the pass.
        bool deathPopupPending = IsShown(removeAdsPopup);
        // The death popup counts as a death too, so Continue runs for it even when the continue
        // popup is hidden.
        bool isDead = deathPopupPending || IsShown(saveMePopup);
        bool needAmmo = IsShown(earnAmmoPopup);
        bool resultScreenOpen = IsShown(continueButton);
        if (IsShown(rateUsPopup)) rateUsPopup!.Get<RateUsManager>()?.Close();
        deathTimeRun += Clock.FrameTime;

        if (isDead) Continue();
        if (deathPopupPending) AnswerDeathPopup();
        if (needAmmo) TakeAmmunitionOffer();
        if (resultScreenOpen) LeaveResultScreen();
    }

    private void Continue()
    {
        if (saveMePopup?.Get<SaveLifeScript>() is { } saveLifeScript) saveLifeScript.SaveLife();
        else Log.Info("SaveMe life script not found--------------------------");
        InitParameters();

        // The video outlasts the pause in counting, so one death is one that play has gone on since.
        float lifetime = deathTimeRun;
        deathTimeRun = 0;
        // After the reset, the time stays at zero for as long as frames add no game time, so a
        // popup still open then is not taken for a new death. The zero test comes first so that
        // such a call does not start the counting pause.
        if (lifetime == 0 || !TryCountDeath()) return;
        deathTimes.Add(lifetime);
        deathPlaces.Add(Transform.Position);
        // TryCountDeath has already raised dieCounter, so the first place is numbered 1 or higher.
        // The three lists grow together, and one index means the same death in each.
        deathPlacesObjects.Add(new GameObject($"{ObjectNames.DeathPlacePrefix}{dieCounter}").At(Transform.Position));
    }

    private void AnswerDeathPopup()
    {
        if (removeAdsPopup?.Get<UIRemoveAdsGameplay>() is { } deathPopupScript) deathPopupScript.WatchVideo();
        InitParameters();
        // Continue has run just before in the same pass. If it counted this death, the pause is on
        // and nothing is added here.
        TryCountDeath();
    }

    private bool TryCountDeath()
    {
        if (!canUseCounterTime) return false;
        canUseCounterTime = false;
        dieCounter++;
        StartRoutine(DieCounterTime(), nameof(DieCounterTime));
        return true;
    }

    private void TakeAmmunitionOffer()
    {
        // The offer stays up until the weapon's next frame, and the popups are checked several times in this one.
        if (checkAmmo()) return;
        if (earnAmmoPopup?.Get<EarnAmmoScript>() is { } earnAmmoScript) earnAmmoScript.RewardAmmo();
        ammoCounter++;
        NoteLevel();
        InitParameters();
    }

    private void LeaveResultScreen()
    {
        if (resultScreenController.IsMissing()) return;
        Log.Info("Result Screen is open............................");
        resultScreenController.NextLevel();
        HasWon = true;
    }

    private void RunPlayClock()
    {
        if (!forceEnd) return;
        timeInSeconds += Clock.FrameTime;
        if (timeInSeconds <= LongestRun) return;

        forceEnd = false;
        NoteScreenshotAddress();
        ScreenShot();
        StartRoutine(WaitToEndPlayerAI());
    }
}
