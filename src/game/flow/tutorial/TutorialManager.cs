/*
 * Runs the lesson in the scene. OnStart finds the HUD and hides what the first lesson doesn't
 * need, OnFrame keeps the timer and calls StateMachine, and the stages bring the controls back one
 * by one. The progress between frames lives in stage, fTimer, enter and the noted rotation and
 * position. FinishedTutorial, Skip, SkipWithBackButton and OnDisable all go through
 * ForceEndTutorial, which restores the HUD and sets the last stage; only the first two also load a
 * scene.
 */
namespace Brimlock.Game;

/// <summary>Teaches the controls in four stages: look around, walk, pick up the gun, shoot.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>
    /// Must stay below StageWarmUp, so that the rotation is noted before Look first compares with
    /// it.
    /// </summary>
    private const float NoteRotationAt = 2;
    private const float StageWarmUp = 3;
    /// <summary>
    /// Must not fall below StageWarmUp, or the capped timer would never let a stage run.
    /// </summary>
    private const float TimerCap = 3.5f;
    private const float TimerAfterEnding = 4;

    public GameObject[] OriginalDeactivate = [];
    public FPSPlayer player = null!;
    public Stats[] enemies = [];
    public required GameObject TutorialCanvas;
    public GameObject? TutorialGun;
    public required TextOrImageFader LookTutorial;
    public required TextOrImageFader MovementTutorial;
    public GameObject[] GrabWeaponTutorial = [];
    public GameObject[] ShootTutorial = [];
    public required Image EndTutorialObj;
    public TutorialStage stage;
    public Vector3 originalrot;
    public Vector3 originalpos;
    public float fTimer;
    public bool bSavedRotation;
    public bool finished;

    /// <summary>The player has walked far enough.</summary>
    public bool bFlag1;
    public UIManager UI = null!;
    public UIGamePlay gameplay = null!;
    public UIInformationManager infomngr = null!;

    /// <summary>The step of the last stage has yet to run.</summary>
    public bool enter = true;
    public bool skipped;

    /// <summary>
    /// The order counts: NextStage adds one to move on, and StateMachine treats whatever follows
    /// Shoot as the end.
    /// </summary>
    public enum TutorialStage
    {
        Look,
        Movement,
        Pickup,
        Shoot,
        Finished,
    }

    public void FinishedTutorial()
    {
        Analytics.Send("TutorialFinished");
        EndAndLeave();
    }

    public void Skip()
    {
        MarkSkipped();
        EndAndLeave();
    }

    public void SkipWithBackButton()
    {
        // Loads no scene, so if this component keeps running, its next frame runs Finished, which
        // sees the mark and leaves the end panel hidden.
        MarkSkipped();
        ForceEndTutorial();
    }

    /// <summary>Gives the HUD back as the levels expect it, and takes the hints away.</summary>
    public void ForceEndTutorial()
    {
        // OnDisable also comes through here, when the HUD may no longer be there.
        if (gameplay.IsPresent())
        {
            ShowLessonControls(true);
            gameplay.joystick.SetColor(Color.White);
            gameplay.fireButtonImage.Color = Color.White;
        }
        Show([LookTutorial.GameObject, MovementTutorial.GameObject, .. GrabWeaponTutorial, .. ShootTutorial], false);
        GameData.Data.ReplayingTutorial(true);
        fTimer = TimerAfterEnding;
        stage = TutorialStage.Finished;
    }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart()
    {
        UI = Locator.Get<UIManager>()!;
        gameplay = Locator.Get<UIGamePlay>()!;
        player = Locator.Get<FPSPlayer>()!;
        infomngr = Find.OfType<UIInformationManager>(includeInactive: true)!;

        finished = GameData.Data.FinishedTutorial();
        Analytics.Send(finished ? "TutorialStarted" : "ReplayingTutorial");

        // ForceEndTutorial doesn't bring these two back; OnDisable does.
        Show([gameplay.cubePanel, gameplay.crosshairs.GameObject], false);
        Show([LookTutorial.GameObject, .. OriginalDeactivate], true);
        ShowLessonControls(false);
    }

    protected override void OnFrame()
    {
        // Holds everything while the loader is showing, so the warm-up starts only once it has
        // gone.
        if (UI.Loader.GameObject.ActiveSelf) return;
        Show([gameplay.GameObject, TutorialCanvas], true);
        if (enter) infomngr.SkipTutorialButton?.SetActive(true);

        fTimer = Math.Min(fTimer + Clock.FrameTime, TimerCap);
        // NextStage sets the timer back to 0, so without the flag the rotation would be noted
        // again 2 seconds into a later stage.
        if (!bSavedRotation && fTimer >= NoteRotationAt) (originalrot, bSavedRotation) = (player.Transform.Euler, true);
        // The last stage doesn't wait for the warm-up, so an ending forced early gets its closing
        // step on the next frame.
        if (fTimer >= StageWarmUp || stage == TutorialStage.Finished) StateMachine();
    }

    protected override void OnDisable()
    {
        if (gameplay.IsPresent()) Show([gameplay.crosshairs.GameObject, gameplay.cubePanel], true);
        Show(OriginalDeactivate, true);
        ForceEndTutorial();
    }

    private static void Show(ReadOnlySpan<GameObject?> objects, bool shown)
    {
        // Passes over null entries, so callers can list objects that may not be set.
        foreach (GameObject? item in objects) item.OrNull()?.SetActive(shown);
    }

    /// <summary>The parts of the HUD that would distract from the first lesson.</summary>
    private void ShowLessonControls(bool shown)
    {
        Show([gameplay.joystick.GameObject, gameplay.firePanel, gameplay.pauseButtonGameObject], shown);
        // Switches the label's parent, so whatever else sits under it comes and goes with the
        // text.
        infomngr.m_LevelText.Transform.Parent?.GameObject.SetActive(shown);
        infomngr.m_EnemyText.Transform.Parent?.GameObject.SetActive(shown);
    }

    private void MarkSkipped()
    {
        Analytics.Send("TutorialSkipped");
        skipped = true;
    }

    private void EndAndLeave()
    {
        // Has to be read before ForceEndTutorial, which sets the replay flag itself. The first
        // time a player leaves unfinished the flag is still unset and the level select opens;
        // leaving unfinished again leads to the menu. Once finished is true, it is the level
        // select.
        bool gaveUpAgain = !finished && GameData.Data.ReplayingTutorial();
        ForceEndTutorial();
        UIManager.LoadScene(gaveUpAgain ? SceneNames.Menu : SceneNames.LevelSelect);
    }
}
