/*
 * Holds the weapons made in this level and keeps track of which one is in hand. OnCreate makes the
 * starting weapons, then OnStart finds the player's components and takes out the bare hands, which
 * must exist by then. After that OnFrame obeys the buttons, refreshes the switching flags and
 * times the sound and the marker, while OnAfterFrame keeps the weapons at the camera. A weapon is
 * added to the list by Carry and is not removed when dropped; its unlocked flag tells whether it
 * is carried.
 */
namespace Brimlock.Game;

/// <summary>The player's inventory, on the object that holds the weapons in front of the camera.</summary>
public sealed partial class PlayerWeapons : Component
{
    /// <summary>What is banked for these in one level does not reach the next.</summary>
    private static readonly WeaponID[] UnbankedEachLevel =
    [
        WeaponID.AK47, WeaponID.WandArcane, WeaponID.Bow, WeaponID.WandEarth, WeaponID.WandFire, WeaponID.WandIce,
        WeaponID.WandLife, WeaponID.WandLight, WeaponID.WandLightning, WeaponID.M4, WeaponID.M1911, WeaponID.MP5,
        WeaponID.WandShadow, WeaponID.Shotgun, WeaponID.Sniper, WeaponID.WandWater, WeaponID.WandWind,
    ];

    public required PlayerWeaponSettings settings;
    public GameObject playerObj = null!;

    /// <summary>The main camera, or an object above it.</summary>
    public GameObject cameraObj = null!;

    /// <summary>
    /// Taken in hand when the last counted weapon is dropped, provided it is carried.
    /// </summary>
    public WeaponID backupWeaponID = WeaponID.Machete;
    /// <summary>
    /// Grows by one for each droppable starting weapon: with three of them, 10 becomes 13.
    /// </summary>
    public int maxWeapons = 10;
    /// <summary>
    /// Only as fresh as the last call of UpdateTotalWeapons, which has to follow a change of
    /// unlocked or addsToTotalWeaps.
    /// </summary>
    public int totalWeapons;
    public Color waterMuzzleFlashColor = new(0.45f, 0.75f, 1);

    /// <summary>Every weapon made in this level, carried or dropped.</summary>
    public readonly List<Weapon> weapons = [];

    /// <summary>
    /// Null until OnStart. After that TakeOut changes it together with currentWeaponID, and the two
    /// must agree.
    /// </summary>
    public Weapon activeWeapon = null!;
    public WeaponID currentWeaponID;

    private InputControl InputComponent = null!;
    private FPSRigidBodyWalker FPSWalkerComponent = null!;
    private FPSPlayer FPSPlayerComponent = null!;
    private Ironsights IronsightsComponent = null!;
    private CameraKick? CameraKickComponent;
    /// <summary>
    /// True only while the handling sound is held by this class, so that no other silence is taken
    /// for a pause.
    /// </summary>
    private bool audioPaused;
    private GameObject? shownMarker;
    private float markerEndTime;

    public int Count => weapons.Count;

    public int CurrentWeaponIndex => weapons.IndexOf(activeWeapon);

    public PlayerWeaponSettings Settings => settings;

    public WeaponID[] UnlockableIDs => settings.Unlockables;

    public WeaponTemplate?[] Persistent => settings.Weapons;

    public List<Weapon> Weapons => weapons;

    /// <summary>
    /// Looked up at the first use and then kept, so cameraObj must be set before that and a later
    /// change has no effect.
    /// </summary>
    public Transform mainCamTransform =>
        field ??= cameraObj.GetInChildren<CameraKick>()?.Transform ?? cameraObj.Transform;

    /// <summary>The first source plays shots, the second all handling.</summary>
    public IReadOnlyList<AudioSource> aSources => field ??= GameObject.GetAll<AudioSource>();

    internal ShellPool Shells { get; } = new();

    /// <summary>After the camera has been placed.</summary>
    protected override int Order => RunOrder.Late;

    /// <summary>
    /// Takes a position in the list, which follows the order of creation and is not the number of
    /// an id.
    /// </summary>
    public Weapon this[int index] => weapons[index];

    public Weapon? this[WeaponID id] => IndexOf(id) is >= 0 and var index ? weapons[index] : null;

    /// <summary>The weapon's object, made and carried from now on if there was none.</summary>
    public Weapon? SpawnWeapon(WeaponID id) => Spawn(id, active: false);

    /// <summary>As <see cref="SpawnWeapon"/>, but a new object is active.</summary>
    public Weapon? MySpawnWeapon(WeaponID id) => Spawn(id, active: true);

    public void UpdateTotalWeapons() =>
        totalWeapons = weapons.Count(weapon => weapon.unlocked && weapon.addsToTotalWeaps);

    /// <summary>
    /// Also true for a weapon that was dropped, since it stays in the list.
    /// </summary>
    public bool WeaponExists(WeaponID id) => IndexOf(id) >= 0;

    public bool IsUnlockable(WeaponID id) => UnlockableIDs.Contains(id);

    /// <summary>
    /// Asks the saved game whether the award was won, not whether the weapon is carried now.
    /// </summary>
    public bool IsUnlocked(WeaponID id) => IsUnlockable(id) && GameData.Data.WeaponUnlocked(id);

    public void AddWeaponNamesToTimeManager()
    {
        if (Find.OfType<TimeManager>() is not { } levels) return;
        for (int index = 0; index < UnlockableIDs.Length; index++) levels.SetWeaponWonID(index, UnlockableIDs[index]);
    }

    /// <summary>Shows a marker for a while. It is timed here because a weapon may be put away before that.</summary>
    internal void ShowBriefly(GameObject marker, float seconds)
    {
        marker.SetActive(true);
        (shownMarker, markerEndTime) = (marker, Clock.Now + seconds);
    }

    protected override void OnCreate()
    {
        Locator.Add(this);
        if (SceneManagement.IsTutorial)
        {
            // The tutorial starts with bare hands only and leaves the banked ammunition untouched.
            SpawnWeapon(WeaponID.Unarmed);
            return;
        }
        CreateStartingWeapons();
        foreach (WeaponID id in UnbankedEachLevel) Preferences.SetCount(SavedKeys.BankedAmmunition(id), 0);
    }

    protected override void OnStart()
    {
        InputComponent = playerObj.Require<InputControl>();
        FPSWalkerComponent = playerObj.Require<FPSRigidBodyWalker>();
        FPSPlayerComponent = playerObj.Require<FPSPlayer>();
        IronsightsComponent = playerObj.Require<Ironsights>();
        CameraKickComponent = mainCamTransform.Get<CameraKick>();

        // Set directly because SwitchTo, started just below, first acts on the weapon in hand. The
        // components above must be found by then too, as the switch writes to them.
        activeWeapon = this[WeaponID.Unarmed] ?? throw new InvalidOperationException("The player has no hands.");
        activeWeapon.GameObject.SetActive(true);
        SelectWeapon(WeaponID.Unarmed);
        AddWeaponNamesToTimeManager();
        UpdateTotalWeapons();
    }

    protected override void OnFrame()
    {
        // Comes before the refresh, so the buttons are judged by the flags as they last stood.
        if (AreHandsFree) ObeyButtons();
        RefreshSwitching();
        PauseHandlingSoundWithTime();
        if (Clock.Now >= markerEndTime) HideMarker();
    }

    protected override void OnAfterFrame() => Transform.Position = mainCamTransform.Position;

    /// <summary>
    /// Once disabled, OnFrame no longer runs out the marker's time, so it would stay visible.
    /// </summary>
    protected override void OnDisable() => HideMarker();

    private void HideMarker()
    {
        shownMarker.OrNull()?.SetActive(false);
        shownMarker = null;
    }

    private void CreateStartingWeapons()
    {
        foreach (WeaponTemplate? template in settings.Weapons)
        {
            // Empty entries are skipped; the rest are made if they belong to the start or were
            // unlocked in the saved game.
            if (template is null || !(template.startedWeapon || GameData.Data.WeaponUnlocked(template.id))) continue;
            Weapon weapon = Carry(template, active: false);
            weapon.addsToTotalWeaps = weapon.droppable;
            if (weapon.droppable) maxWeapons++;
        }
    }

    /// <summary>
    /// A weapon already in the list is returned as it is: active is ignored, and one that was
    /// dropped does not become unlocked again. Null means that the settings have no such template.
    /// </summary>
    private Weapon? Spawn(WeaponID id, bool active) =>
        this[id] ?? (settings[id] is { } template ? Carry(template, active) : null);

    /// <summary>
    /// Adds at the end, so the positions that the number buttons ask for stay the same. The total
    /// is not updated here.
    /// </summary>
    private Weapon Carry(WeaponTemplate template, bool active)
    {
        Weapon weapon = template.Create(Transform, active);
        weapon.unlocked = true;
        weapons.Add(weapon);
        return weapon;
    }

    private int IndexOf(WeaponID id)
    {
        // With two weapons of the same id, the one made first is found.
        for (int index = 0; index < Count; index++)
        {
            if (weapons[index].id == id) return index;
        }
        return -1;
    }

    /// <summary>
    /// Stops the handling sound only at a time scale of exactly 0; slow motion counts as running.
    /// It needs at least two audio sources on the object.
    /// </summary>
    private void PauseHandlingSoundWithTime()
    {
        AudioSource handling = aSources[1];
        if (Clock.TimeScale == 0 && handling.IsPlaying)
        {
            handling.Pause();
            audioPaused = true;
        }
        else if (Clock.TimeScale > 0 && audioPaused)
        {
            handling.Resume();
            audioPaused = false;
        }
    }
}
