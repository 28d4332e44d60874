/*
 * Assembles a drone rig from a sortie: a root that stays at the start, and under it the drone,
 * which flies. The builder poses the root first, because the patrol height and search points are
 * worked out from the drone's place in the world. It then makes the body, whose parts the gun and
 * the armour look up, and last adds the controllers, the pool of rounds and the armour. Whatever
 * the sortie leaves null falls back on the constants here.
 */
namespace Brimlock.Content;

/// <summary>The drone: quick and frail. It hovers to fire short bursts, then strafes back and forth overhead.</summary>
public static class DroneTemplate
{
    /// <summary>
    /// Scales the smoke, flames and blasts. Being under 1, it also selects the lesser explosion
    /// sound in VehicleParts.
    /// </summary>
    private const float Size = 0.45f;
    private const float Health = 220;
    private const float Notice = 32, AttackShare = 0.62f;
    private const float Height = 6;
    private const float SearchRadius = 11;

    private static readonly Vector3 FanSpin = Vector3.Up * 1700;

    /// <summary>The level's player and cubes must exist by the time a copy is made.</summary>
    public static Template For(Sortie sortie) => new("Drone Rig", root =>
    {
        // Raised by the model's clearance; the feeler in Movement hangs lower by the same amount,
        // which brings it back to the height of the start.
        root.Transform.SetPose(sortie.Start.Raised(DroneModel.Clearance), sortie.Start.Rotation);
        GameObject drone = root.Child(ObjectNames.Drone);
        // The bobbing has an object of its own between the drone, which is moved, and the body,
        // which is tilted, so the three motions do not overwrite one another. The shadow hangs
        // from the drone and does not bob.
        GameObject sway = drone.Child("Sway").With(new Hover { height = 0.14f, rate = 3 });
        GameObject body = DroneModel.Of(sortie.Livery).Create(sway.Transform);
        foreach (Transform fan in body.Parts(DroneModel.Fan)) fan.GameObject.Add(new Rotor { speed = FanSpin });
        drone.Child("Shadow").Add(new BlobShadow { Radius = 1.2f, Reach = 25 });

        drone.With(
            AudioSource.PlacedLoop(Sounds.DroneLoop, minDistance: 8),
            Rounds.DronePool(),
            Brain(),
            Movement(root, drone, sortie),
            Gun(root, body, sortie.Notice ?? Notice),
            new FlyingObjectAnimations
            {
                helicopterTransform = body.Transform,
                frontTiltDegrees = 12,
                backTiltDegrees = 8,
                sidesTiltDegrees = 10,
            },
            new CeaseFire());
        AddArmour(drone, body, sortie);
    });

    /// <summary>
    /// The cube manager is looked up while the copy is being built, hence the need for the cubes to
    /// be there first.
    /// </summary>
    private static FlyingObjectStatesController Brain() => new()
    {
        cubeManager = Find.OfType<CubePickupManager>(),
        numberOfCubes = 2,
        secondsToWaitForChase = 1.5f,
        secondsToWaitForSearching = 2.5f,
        secondsToStopSearching = 10,
        secondsToChangeAttack = 8,
    };

    private static FlyingMovementController Movement(GameObject root, GameObject drone, Sortie sortie)
    {
        float height = sortie.Height ?? Height;
        // A height in the world, not above the start: a drone at Y 3 with the usual 6 cruises at
        // 9. Patrol points keep their X and Z but take this Y, and the climb is limited to the
        // same 6, so it ends level with them.
        float cruise = drone.Transform.Position.Y + height;
        return new FlyingMovementController
        {
            takeOffSpeed = 4,
            takeOffDistanceLimit = height,
            landingSpeed = 3,
            movementSpeed = 5,
            rotationSpeed = 5,
            distanceToWaypoint = 3,
            waypointsList = root.Child("Patrol").Points("Waypoint", sortie.Patrol.Select(at => at with { Y = cruise })),
            searchingWaypointsList = drone.Points("Search Point", drone.Circuit(SearchRadius)),
            searchingWaypointsParent = root.Child("Search").Transform,
            pointToStartDetection = drone.Child("Feeler").At(0, -DroneModel.Clearance, 0).Transform,
            rangeToDetect = 5,
            obstaclesLayerMask = CollisionRules.Ground,
            playerTransform = Find.Named(ObjectNames.Player)!.Transform,
            followObject = drone.Child("Follow").Transform,
            size = 12,
            eightMovementSpeed = 0.55f,
            offsetFollow = 0.7f,

            // It opens fire as it turns in toward the player, so that the bullets walk up to them.
            minorXValueForShoot = -0.49f,
        };
    }

    /// <summary>
    /// The attack range follows the notice distance: the usual 32 gives 19.84, and Noticing(20)
    /// gives 12.4. The aim point hangs from the root, so the drone's own movement does not drag it
    /// along.
    /// </summary>
    private static FlyingObjectAttack Gun(GameObject root, GameObject body, float notice) => new()
    {
        listenerRange = notice,
        attackRange = notice * AttackShare,
        rangeToSearch = 1.5f,
        turrenGunTransform = body.Part(DroneModel.Gun).Transform,
        bulletInstantiationTransform = body.Part(DroneModel.Muzzle).Transform,
        ghostObject = root.Child("Aim Point").Transform,
        layerMask = VehicleParts.Sight,
        minmumTurretRotation = -10,
        maximumTurretRotation = 60,
        numberOfBulletsPerFire = 3,
        bulletRate = 0.2f,
        fireRate = 1.6f,
        inaccuracyDegree = 1.5f,
        numberOfBulletsPerFireForEight = 8,
        bulletRateForEight = 0.12f,
        fireRateForEight = 1,
        turretAngles = 28,
    };

    /// <summary>
    /// A toughness of 1.5 makes the health 330. The body itself serves as the engine, so smoke and
    /// flames rise from its middle, and the wreck is built from a second model in the same livery.
    /// </summary>
    private static void AddArmour(GameObject drone, GameObject body, Sortie sortie)
    {
        body.Plate(Vector3.Zero, new Vector3(2.3f, 0.9f, 2.3f));
        drone.With(
            new FlyingObjectDamaged
            {
                health = Health * sortie.Toughness,
                damageValue = 1,
                vehicleRenderers = body.GetAllInChildren<MeshRenderer>(),
            },
            VehicleParts.Armour(body, Size, VehicleParts.Wreck(Size, bodyStays: false, DroneModel.Of(sortie.Livery))));
    }
}
