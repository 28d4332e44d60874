/*
 * Turns a tank's turret, lays its cannon, fires its shells and times how long the line of fire
 * stays blocked. In the firing state TankAIController calls IsAiming and then FireProjectile every
 * frame, and a ray along the barrel decides between a shot and the IsLostCount timer. When that
 * timer runs out, it marks the player's last position and puts TankStateController into the
 * searching state. SetLostFalse cancels the timer, which is why a sighting, a patrol and an
 * approach all call it.
 */
using static Brimlock.Game.TankStateController;

namespace Brimlock.Game;

/// <summary>A tank's turret and cannon, and the timer after which it goes looking for a player out of sight.</summary>
public sealed class AttackController : Component
{
    public const string FireTrigger = "Fire";

    private const float SideClearance = 2;
    private const float LowestElevation = -5, HighestElevation = 60;
    private const float IdleDelay = 3;

    /// <summary>Loose things and the tank's own shells don't hide the player.</summary>
    private static readonly LayerMask Solid = LayerMask.Default.Without(
        Layers.DebrisLayer, Layers.PickupLayer, Layers.ProjectileLayer, Layers.VehicleFireLayer, Layers.WeaponLayer,
        Layers.PlayerLeanLayer);

    /// <summary>Seconds between shots.</summary>
    public float fireRate;

    /// <summary>The turret's rate of turn, in radians a second.</summary>
    public float aiming;

    public int damage;
    public float bulletSpeed = 100;
    /// <summary>
    /// Below this distance TankStateController chooses to fire. The ray that looks for the player
    /// reaches twice as far.
    /// </summary>
    public float fireRange;
    public float attackRange;

    /// <summary>The cannon is ready.</summary>
    public bool shoot = true;

    public float inaccuracyXYDegree = 5;
    public float inaccuracyZDegree = 2;
    public required GameObject head;
    public required Template proyectile;
    public required Transform spawnPoint;
    public required GameObject fireParticle;
    public required GameObject dustParticle;

    /// <summary>Seconds that the player may stay out of the line of fire before the tank searches.</summary>
    public float isLostTime = 10;

    /// <summary>Marks the point aimed at.</summary>
    public required Transform GhostObject;

    /// <summary>Marks the goal of the search.</summary>
    public required Transform GhostObject2;

    public Vector3 lastPlayerPos;
    /// <summary>
    /// True from the start of the count, not from its end. Meanwhile it keeps FireProjectile from
    /// starting a second count and TankStateController from going idle.
    /// </summary>
    public bool isPlayerLost;
    public float timeSpeed = 1;
    public required Transform barrel;

    /// <summary>The height in the world that counts as level with the cannon.</summary>
    public float playerHeightOffset = 73.3f;

    private Animator barrelAnim = null!;
    private Animator tankAnim = null!;
    private AudioSource turretSound = null!;
    private AudioSource shootSound = null!;
    private TankStateController states = null!;

    public float GetFireRange() => fireRange;

    public float GetAttackRange() => attackRange;

    public void StopTurretSound() => turretSound.Stop();

    public void SetLostFalse()
    {
        isPlayerLost = false;
        // Left running, the count would start a search although the player is back in view.
        StopRoutines(nameof(IsLostCount));
    }

    public void IsAiming(GameObject player)
    {
        // With an obstacle close beside the muzzle, the turret swings back to rest instead of
        // following the player.
        if (states.myAIState == AIStates._Firing && IsMuzzleCramped())
        {
            Require<TankIdle>().IsNotAiming();
            return;
        }

        Gunnery.Traverse(head.Transform, player.Transform.Position - barrel.Position, aiming);
        if (!turretSound.IsPlaying) turretSound.Play();
    }

    public void FireProjectile(GameObject player)
    {
        Vector3 target = player.Transform.Position;
        Gunnery.Lay(spawnPoint, GhostObject, Transform.Position, target, inaccuracyXYDegree);
        // Negative pitch raises the barrel, hence the minus. The scatter is drawn anew on each
        // call and added after the clamp in ElevationTo, so the default 2 degrees can take the
        // barrel to 62. The ray below follows this scattered aim, so the pitch must be set first.
        Gunnery.SetPitch(barrel, -(ElevationTo(target) + Dice.Range(-inaccuracyZDegree, inaccuracyZDegree)));
        // A ray that meets nothing changes nothing: no shot, and no count started or cancelled.
        if (!CastFromMuzzle(barrel.Forward, 2 * fireRange, out RaycastHit hit)) return;

        // Updated while the count runs too, so that the search heads for the latest position and
        // not for the one where the view was first blocked.
        lastPlayerPos = target;
        if (hit.IsPlayer) FireWhenReady();
        else if (!isPlayerLost) StartRoutine(IsLostCount(), nameof(IsLostCount));
    }

    public IEnumerator<Wait> ReturnToIdle()
    {
        yield return Wait.Seconds(IdleDelay);
        states.isSearching = false;
        states.myAIState = AIStates._Idle;
    }

    protected override void OnCreate()
    {
        shoot = true;
        states = Require<TankStateController>();
        // The lookups depend on the model's hierarchy: the barrel's animator sits two levels below
        // the head, the tank's on the head's parent.
        barrelAnim = head.Transform.Child(0).Child(0).Require<Animator>();
        tankAnim = head.Transform.Parent!.Require<Animator>();
        ShowFiring(false);

        AudioClip[] clips = Require<TankAIController>().audioFX;
        turretSound = head.Require<AudioSource>();
        (turretSound.Clip, turretSound.Loop) = (clips[TankAIController.TurretClip], true);
        shootSound = spawnPoint.Require<AudioSource>();
        (shootSound.Clip, shootSound.Loop) = (clips[TankAIController.ShotClip], false);
    }

    protected override void OnStart() => proyectileController.ReadyExplosions(proyectile);

    // Writing the usual speed would lift a pause and cancel bullet time.
    protected override void OnFrame()
    {
        if (timeSpeed != 1 && Clock.TimeScale > 0) Clock.TimeScale = timeSpeed;
    }

    private bool CastFromMuzzle(Vector3 direction, float distance, out RaycastHit hit) =>
        Physics.Raycast(spawnPoint.Position, direction, out hit, distance, Solid, triggers: false);

    /// <summary>
    /// Casts to the left, and to the right only if the left meets nothing. Whatever is tagged as an
    /// enemy doesn't count as an obstacle.
    /// </summary>
    private bool IsMuzzleCramped() =>
        (CastFromMuzzle(-spawnPoint.Right, SideClearance, out RaycastHit hit)
            || CastFromMuzzle(spawnPoint.Right, SideClearance, out hit))
        && hit.GameObject.Tag != Tags.Enemy;

    /// <summary>
    /// Height over distance is the sine of the elevation: a target at height 83.3, with level at
    /// 73.3 and 20 away, gives 10 / 20 and so 30 degrees. Height and distance are measured from
    /// different points, so the ratio can pass 1, for which Asin would return NaN.
    /// </summary>
    private float ElevationTo(Vector3 target)
    {
        // Keeps a target at the tank's own position from dividing by zero.
        float distance = Math.Max(Vector3.Distance(Transform.Position, target), float.Epsilon);
        float sine = Math.Clamp((target.Y - playerHeightOffset) / distance, -1, 1);
        return Math.Clamp(float.RadiansToDegrees(MathF.Asin(sine)), LowestElevation, HighestElevation);
    }

    private void FireWhenReady()
    {
        Log.Info("Target looked...");
        StopTurretSound();
        // Frames go on while the clock stands still, and no shot may start in them.
        if (shoot && Clock.FrameTime > 0) StartRoutine(WaitAndShoot(fireRate));
        SetLostFalse();
    }

    /// <summary>
    /// Holds shoot false until the wait is over, so a fireRate of 2 allows a shot every two seconds
    /// at most. CannonSight reads the same flag to swell its beam.
    /// </summary>
    private IEnumerator<Wait> WaitAndShoot(float wait)
    {
        shoot = false;
        shootSound.Play();
        Log.Info("FiredBullet");
        GameObject shell = proyectile.Create(spawnPoint.Position, spawnPoint.Rotation);
        shell.Require<Rigidbody>().Velocity = spawnPoint.Forward * bulletSpeed;
        shell.Require<proyectileController>().damage = damage;
        barrelAnim.SetTrigger(FireTrigger);
        tankAnim.SetTrigger(FireTrigger);
        ShowFiring(true);
        yield return Wait.Seconds(wait);
        shoot = true;
    }

    private IEnumerator<Wait> IsLostCount()
    {
        isPlayerLost = true;
        yield return Wait.Seconds(isLostTime);
        // Stops TankStateController from choosing by distance, which would overwrite the searching
        // state.
        states.isSearching = true;
        GhostObject2.Position = lastPlayerPos;
        states.myAIState = AIStates._Searching;
    }

    private void ShowFiring(bool shown)
    {
        fireParticle.SetActive(shown);
        dustParticle.SetActive(shown);
    }
}
