/*
 * Runs the radar from scene to scene. Both OnStart and OnSceneLoaded go through WaitForScene,
 * which empties the radar, stops it and starts a countdown in OnFrame. When that ends,
 * ConfigureTheRadar looks up the player, the enemies and the vehicles and has their blips drawn;
 * from then on OnFrame turns the radar or its compass and moves the blips.
 */
namespace Brimlock.Game;

/// <summary>The HUD's radar. One unit of its rectangle is a metre, with the player in the middle.</summary>
public sealed partial class NewRadarScript : Component
{
    public FPSPlayer? player;
    public EnemyManager? enemyManager;
    public GameObject? vehicleManager;

    /// <summary>The range in metres.</summary>
    public int distance;

    /// <summary>Turns the whole radar with the player; otherwise only the compass turns.</summary>
    public bool mapRotation;

    /// <summary>Keeps the blips of far targets on the rim.</summary>
    public bool shouldEdge;

    public Sprite? navSprites;
    public Image navCompass = null!;

    /// <summary>The parent of the blips, on this component's object.</summary>
    public Image navRadar = null!;

    public float timeForChecking;
    public float heightToCheck;
    public Color upArrowColor;
    public Color downArrowColor;
    public Sprite? upArrow;
    public Sprite? downArrow;
    public float arrowsSize;

    /// <summary>Shows tanks, helicopters and drones too.</summary>
    public bool hasSpecialEnemy;

    public Color specialEnemyColor;
    public Color specialUpArrowColor;
    public Color specialDownArrowColor;
    public float specialArrowSize;
    public float radarBufferTime = 1;

    private readonly List<Transform> vehicles = [];
    private bool npcVehiclesExist;
    private bool radarBufferTimeActivated;
    private bool activeRadar;
    private float checkHeightCounter;
    private float startRadarTimeCounter;

    /// <summary>
    /// UpdateNav reads the range afresh for each blip, so a new value shows in the next update.
    /// </summary>
    public int Distance
    {
        get => distance;
        set => distance = value;
    }

    private static bool SceneHasRadar =>
        SceneManagement.IsLevel || SceneManagement.IsTutorial
        || SceneManagement.Name is SceneNames.Range or SceneNames.Airfield;

    public void ConfigureTheRadar()
    {
        if (!SceneHasRadar) return;
        ClearRadar();
        player = Locator.Get<FPSPlayer>();
        enemyManager = Locator.Get<EnemyManager>();
        if (hasSpecialEnemy) FindVehicles();
        // If either is missing the radar stays off, and nothing here tries again until another
        // scene loads.
        if (player != null && enemyManager != null) StartTheRadar();
    }

    /// <summary>
    /// Blips go at once rather than at the end of the frame, because the loop waits for the child
    /// count to fall.
    /// </summary>
    public void ClearRadar()
    {
        while (Transform.ChildCount > 0) Transform.Child(0).GameObject.DestroyNow();
    }

    public void StartTheRadar()
    {
        DrawNav();
        if (hasSpecialEnemy && npcVehiclesExist) DrawSpecialNav();
        activeRadar = true;
    }

    protected override void OnStart() => WaitForScene();

    protected override void OnSceneLoaded(SceneDefinition scene, LoadMode mode)
    {
        Log.Info($"Level Loaded {scene.Name} {mode}");
        WaitForScene();
    }

    protected override void OnFrame()
    {
        if (radarBufferTimeActivated) CountDownToStart();
        if (!activeRadar || player.IsMissing()) return;

        checkHeightCounter += Clock.FrameTime;
        // The first check comes only after a full interval, so until then new blips show without
        // height arrows.
        if (checkHeightCounter > timeForChecking)
        {
            CheckHeight();
            checkHeightCounter = 0;
        }

        // The turn comes before UpdateNav, which sets the blips upright again; the other way round
        // they would lean by this frame's turn.
        TurnWith(player.Transform.Euler.Y);
        UpdateNav();
    }

    private void WaitForScene()
    {
        checkHeightCounter = 0;
        startRadarTimeCounter = 0;
        radarBufferTimeActivated = true;
        activeRadar = false;
        ClearRadar();
    }

    /// <summary>
    /// The wait must be exceeded, not just reached: with a buffer of 1 and frames of 0.25 seconds,
    /// the fourth frame still waits and the fifth starts the radar. The flag drops first, so this
    /// happens once for each WaitForScene.
    /// </summary>
    private void CountDownToStart()
    {
        startRadarTimeCounter += Clock.FrameTime;
        if (startRadarTimeCounter <= radarBufferTime) return;
        radarBufferTimeActivated = false;
        ConfigureTheRadar();
    }

    /// <summary>
    /// Takes the transforms under the vehicles' parent and keeps those whose whole name matches, so
    /// the parts of a tank get no blips of their own. Without that parent the list ends up empty
    /// and npcVehiclesExist is false.
    /// </summary>
    private void FindVehicles()
    {
        vehicleManager = Find.Named(ObjectNames.Vehicles);
        npcVehiclesExist = vehicleManager != null;
        vehicles.Clear();
        vehicleManager?.CollectInChildren(vehicles);
        vehicles.RemoveAll(
            static part => part.Name is not (ObjectNames.Tank or ObjectNames.Helicopter or ObjectNames.Drone));
    }

    /// <summary>
    /// The signs are opposite: at a yaw of 30 the whole radar is set to 30, or the compass alone to
    /// -30.
    /// </summary>
    private void TurnWith(float yaw)
    {
        if (mapRotation) Transform.Euler = new Vector3(0, 0, yaw);
        else navCompass.Transform.Euler = new Vector3(0, 0, -yaw);
    }
}
