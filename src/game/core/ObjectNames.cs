/*
 * Keeps in one place the object names that code and scenes must agree on. The compiler cannot
 * check a name against a scene, so a changed value here must be matched by the objects that carry
 * it. Case, spaces and odd spellings belong to the value. The ending of a constant tells how to
 * compare it: a "Mark" is a fragment and a "Prefix" is only the start of a name.
 */
namespace Brimlock.Game;

/// <summary>The names by which objects are looked up. A "mark" need only be part of the name.</summary>
public static class ObjectNames
{
    // The player.
    public const string Player = "FPS Player";
    public const string PlayerCamera = "FPS Camera";
    public const string PlayerWeapons = "FPS Weapons";
    public const string MainCamera = "Main Camera";
    public const string SnapAiming = "SnapAimingObject";

    // The parents and managers of a level.
    public const string Enemies = "Enemies";
    /// <summary>
    /// The name and its value differ here, as they do for several constants below; the value is
    /// what has to match the object.
    /// </summary>
    public const string Vehicles = "NPCVehicles";
    public const string AmmoPickups = "Ammo Pickups";
    public const string HealthPickups = "Health Pickups";
    public const string WeaponPickups = "Weapon Pickups";
    public const string Barrels = "Barrels";
    public const string Ragdolls = "Ragdolls";
    public const string CubePickupManager = "CubePickupManager";
    public const string WorldLimitMark = "WorldLimit";

    // Enemies.
    public const string DamageCanvas = "DamageCanvas";
    public const string SniperSoldierMark = "BlockNPC-Sniper";
    public const string SpiderMark = "Spider";

    // Vehicles.
    public const string Tank = "Tank";
    public const string TankWaypoints = "WayPoints";
    public const string Drone = "NPC-Drone";
    public const string Helicopter = "NPC-Helicopter";
    /// <summary>
    /// As a fragment this also fits "NPC-Helicopter", "Helicopter_obj", "Helicopter_anim" and
    /// "HelicopterAuxObjects", so a search by it can meet the parts as well as the whole.
    /// </summary>
    public const string HelicopterMark = "Helicopter";
    public const string HelicopterBody = "Helicopter_obj";
    public const string HelicopterTilt = "Helicopter_anim";
    public const string HelicopterTurret = "Turret_gun";
    public const string HelicopterAuxObjects = "HelicopterAuxObjects";
    public const string HelicopterAimPoint = "GhostObject";
    public const string HelicopterRunParent = "AuxiliarParentObject";
    public const string SearchingWaypointsParent = "SearchingWaypointsParent";
    /// <summary>
    /// The parent's name, "SearchingWaypointsParent", contains this fragment too, so a search that
    /// wants only the points has to tell the parent apart.
    /// </summary>
    public const string SearchingWaypointMark = "SearchingWaypoint";
    public const string EightAttackPointMark = "EightAttackPoint";
    public const string BombInstantiatorMark = "BombInstantiator";

    // The HUD and the screens.
    public const string JoystickTop = "joystick_top_a";
    public const string JoystickBottom = "joystick_bottom";
    public const string JoystickArea = "joystick_area";
    public const string TouchLookArea = "CF-Looking";
    public const string RadarPanel = "radar_panel";
    /// <summary>
    /// Needs an ending before it names a single object; compared for equality, the bare prefix
    /// would miss a name such as "NavMesh_1".
    /// </summary>
    public const string RadarBlipPrefix = "NavMesh_";
    public const string RadarArrow = "Arrow";
    public const string WavePanel = "horde_wave_panel";
    public const string WaveEnemyCounterText = "enemy_counter_text";
    public const string WaveNumberText = "wave_number_text";
    public const string WaveEndText = "end_wave_text";
    public const string WaveTimerText = "wave_timer_text";
    public const string ResultScreen = "UI (Result Screen)";
    public const string LoadingObject = "LoadingObject";
    public const string Levels = "Levels";

    // The publisher bridge.
    public const string PluginReceiver = "OzrelCallSDK";
    public const string AdsManager = "MyAdsManager";
    public const string ChannelManager = "ChannelManager";

    // The test player.
    public const string PlayerAIPersistent = "PlayerAIPersistent";
    public const string PlayerAgentMark = "player_navmeshagent";
    public const string PlayerBounceMark = "player_bounce_effect";
    public const string Grid = "Grid";
    /// <summary>
    /// Begins with a small letter, so a case-sensitive search for "Grid" does not take a cell for
    /// the grid itself.
    /// </summary>
    public const string GridCellPrefix = "gridOBJ";
    public const string DeathPlacePrefix = "DeathPlace_";
    public const string MapPoints = "mapPoints";
    public const string MapCamera = "mapCamera";
}
