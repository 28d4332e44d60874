/*
 * Assembles a tank rig: the tank itself, with its waypoints and aiming markers beside it under the
 * root so that they do not travel with it. Order matters in the builder: AddCrew supplies the
 * state controller that the cannon sight needs and the agent that the running gear needs, and
 * AddCannon supplies the AttackController that a hit alters. The references are gathered last,
 * when all of these exist. A shot plays two animations, one on the barrel and one on the hull,
 * both started by the same trigger.
 */
using static Brimlock.Engine.ParticleEffect;

namespace Brimlock.Content;

/// <summary>The tank: a slow turret, a beam that shows its aim, and a heavy shell every few seconds.</summary>
public static class TankTemplate
{
    public const string Surface = "Tank";
    public const float Radius = 2;

    private const float Health = 1200;
    private const float EngineReach = 10;

    /// <summary>A tank halts 45 m short of the player, so it only ever closes in from further off than that.</summary>
    private const float Notice = 54, FireShare = 0.86f;

    /// <summary>
    /// The tube jumps back 0.7 in 0.05 s and slides home by 0.9 s, well within the 3 s between
    /// shots.
    /// </summary>
    private static readonly AnimatorGraph Recoil = OnFire(new AnimationClip("Recoil", 0.9f)
        .Offset(TankModel.Tube, (0, 0, 0, 0), (0.05f, 0, 0, -0.7f), (0.9f, 0, 0, 0)));

    /// <summary>
    /// The empty path means the object that holds the Animator, here the hull. It tips by 2.5
    /// degrees, swings 0.8 the other way and settles.
    /// </summary>
    private static readonly AnimatorGraph Rock = OnFire(new AnimationClip("Rock", 0.7f)
        .Turn("", (0, 0, 0, 0), (0.08f, -2.5f, 0, 0), (0.35f, 0.8f, 0, 0), (0.7f, 0, 0, 0)));

    /// <summary>The level's player and cubes must exist by the time a copy is made.</summary>
    public static Template For(Sortie sortie) => new("NPC-Tank", root =>
    {
        root.Transform.SetPose(sortie.Start, sortie.Start.Rotation);
        Transform[] wayPoints = root.Child(ObjectNames.TankWaypoints).Points("WayPoint", sortie.Patrol);
        GameObject tank = root.Child(ObjectNames.Tank);
        GameObject hull = TankModel.Of(sortie.Livery).Create(tank.Transform);
        AddCrew(tank, wayPoints, sortie);
        AddCannon(root, tank, hull, sortie.Notice ?? Notice);
        AddArmour(tank, hull, sortie.Livery);
        AddRunningGear(tank, hull);
        root.With(new GetVelocity()).Add(new GetTankReferences()).SetTankReferences();
    });

    /// <summary>
    /// The clip can start from any state, so a new shot restarts the motion even if the last has
    /// not finished, and it falls back to rest by itself.
    /// </summary>
    private static AnimatorGraph OnFire(AnimationClip clip) => new AnimatorGraph()
        .State("Rest")
        .State(clip)
        .FromAny(clip.Name, When.Trigger(AttackController.FireTrigger))
        .Then(clip.Name, "Rest");

    /// <summary>
    /// A toughness of 1.5 makes the health 1800.
    /// </summary>
    private static void AddCrew(GameObject tank, Transform[] wayPoints, Sortie sortie) => tank.With(
        new NavMeshAgent { SurfaceName = Surface, Radius = Radius, Acceleration = 6, AvoidancePriority = 0 },
        AudioSource.Placed(minDistance: EngineReach),
        new TankStateController(),
        new TankAIController
        {
            audioFX = [Sounds.TankIdleLoop, Sounds.TankShot, Sounds.TankTurretLoop, Sounds.TankDriveLoop],
        },
        new TankMovement { tankMovementSpeed = 4, tankRotationSpeed = 70 },
        new TankIdle { wayPoints = wayPoints },
        new TankDamaged { health = Health * sortie.Toughness, damageDealt = 1 },
        new CeaseFire());

    /// <summary>
    /// The fire range is 0.86 of the notice distance. The usual 54 gives 46.44, just over the 45 m
    /// at which the tank halts, so it can still fire from where it stops; a notice of 30 gives
    /// 25.8.
    /// </summary>
    private static void AddCannon(GameObject root, GameObject tank, GameObject hull, float notice)
    {
        GameObject barrel = hull.Part(TankModel.Barrel).With(new Animator { Graph = Recoil });
        // Muzzle, turret and tank have a sound source each, so a shot does not cut off the turret
        // or the engine. The muzzle's carries twice as far.
        GameObject muzzle = hull.Part(TankModel.Muzzle).With(AudioSource.Placed(minDistance: 2 * EngineReach));
        AttackController cannon = tank.Add(new AttackController
        {
            fireRate = 3,
            aiming = 0.6f,
            damage = 24,
            bulletSpeed = 28,
            attackRange = notice,
            fireRange = notice * FireShare,
            inaccuracyXYDegree = 0.9f,
            inaccuracyZDegree = 0.15f,
            isLostTime = 7,
            head = hull.Part(TankModel.Turret).With(AudioSource.Placed(minDistance: EngineReach)),
            barrel = barrel.Transform,
            spawnPoint = muzzle.Transform,
            playerHeightOffset = barrel.Transform.Position.Y,
            proyectile = Rounds.TankShell,
            fireParticle = Puff(muzzle, new ParticleSystem { Effect = MuzzleBlast }),
            dustParticle = Puff(hull, new ParticleSystem { Effect = Shock, Upright = true }),
            GhostObject = root.Child("Aim Point").Transform,
            GhostObject2 = root.Child("Last Known Position").Transform,
        });
        // A second Animator, apart from the barrel's, so that the recoil and the rocking run side
        // by side.
        hull.Add(new Animator { Graph = Rock });

        Color red = Color.Hex(0xFF2A1A, alpha: 0.8f);
        // The beam starts switched off and is handed to the sight together with the states and the
        // cannon it depends on.
        barrel.Add(new CannonSight
        {
            cannon = cannon,
            states = tank.Require<TankStateController>(),
            beam = barrel.Add(new LineRenderer { StartColor = red, EndColor = red with { A = 0.3f }, Enabled = false }),
        });
    }

    /// <summary>It switches itself off again, as the cannon only ever switches it on.</summary>
    private static GameObject Puff(GameObject source, ParticleSystem particles) =>
        source.Child("Puff").With(particles, new ExplosionDestroy { secondsToDestroy = 0.6f });

    /// <summary>
    /// A single burst: no rate, just a count. Its dust lives 0.55 s at most, as does that of Shock,
    /// so it has faded before Puff switches off at 0.6 s.
    /// </summary>
    private static ParticleEffect MuzzleBlast =>
        (Fire with { Rate = 0, Count = 26, Life = (0.15f, 0.4f), Speed = (4, 20), Size = (0.3f, 0.7f), Drag = 9 })
        .And(Flash.Scaled(5))
        .And(Dust.Scaled(3) with { Count = 6, Life = (0.4f, 0.55f) });

    private static ParticleEffect Shock =>
        Dust.Scaled(3) with { Count = 14, Life = (0.4f, 0.55f), Spread = 90, Area = new Vector3(2, 0, 2) };

    private static void AddArmour(GameObject tank, GameObject hull, Livery paint)
    {
        tank.Plate(new Vector3(0, 0.8f, -0.1f), new Vector3(3.5f, 1.6f, 5.6f));
        // This plate belongs to the turret and turns with it, whereas the one above stays with the
        // tank.
        hull.Part(TankModel.Turret).Plate(new Vector3(0, 0.45f, -0.1f), new Vector3(2.2f, 0.9f, 2.8f));
        // The hull is the first piece and stays where it stands; other pieces are thrown high.
        Template wreck = VehicleParts.Wreck(size: 1, bodyStays: true, TankModel.Of(paint));
        VehicleArmour armour = tank.Add(VehicleParts.Armour(hull.Child("Engine").At(0, 1.7f, -1.8f), size: 1, wreck));
        // Holds the wreck back for as long as the damaged tank lingers.
        armour.wreckDelay = TankDamaged.LingerSeconds;
        armour.Struck += () => Alert(tank.Require<AttackController>());
    }

    /// <summary>Once hit, a tank has at least the usual ranges, unless it has stood down.</summary>
    private static void Alert(AttackController cannon)
    {
        // A range of 0 means the tank has stood down, and a hit must not wake it. A tank set to
        // notice at 30 goes to 54 and 46.44 on the first hit, and later hits return here; one set
        // to 70 keeps its longer range.
        if (cannon.attackRange is 0 or >= Notice) return;
        (cannon.attackRange, cannon.fireRange) = (Notice, Notice * FireShare);
    }

    private static void AddRunningGear(GameObject tank, GameObject hull)
    {
        // A steady trickle and no burst, let out behind the tank at Z -2.4.
        ParticleEffect dust = Dust.Scaled(2) with { Count = 0, Rate = 14, Area = new Vector3(1.2f, 0, 1.2f) };
        tank.WithShadow(3.2f).Add(new RunningGear
        {
            agent = tank.Require<NavMeshAgent>(),
            axles = [.. hull.Parts(TankModel.Axle)],
            wheelRadius = TankModel.WheelRadius,
            dust = tank.Child("Dust").At(0, 0.2f, -2.4f).With(new ParticleSystem { Effect = dust, Upright = true }),
        });
    }
}
