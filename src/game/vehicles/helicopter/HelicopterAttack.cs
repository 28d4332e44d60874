/*
 * Holds the helicopter's nose and gun on the player and fires timed bursts while the gun attack
 * lasts. The states controller switches it with StartAttackingMode and StopAttackingMode. In
 * between, OnFrame turns the body, checks the line of sight and counts down to a search when the
 * player is hidden, while the StartShooting routine starts a Shots routine for each burst. The
 * controller must have looked up its components first, because movement, tilts and the player are
 * all reached through it.
 */
namespace Brimlock.Game;

/// <summary>The helicopter's gun attack: it sinks, faces the player and fires bursts.</summary>
public sealed class HelicopterAttack : Component
{
    private const float TurnRate = 10;

    public LayerMask layerMask;

    /// <summary>Where all the helicopter's sight rays begin.</summary>
    public required Transform turretPointTransform;

    public required Transform turretGunTransform;
    public float minimumTurretRotation;
    public float maximumTurretRotation;
    public float heightOffset;

    /// <summary>The muzzle.</summary>
    public required Transform bulletInstantiationTransform;

    /// <summary>Marks the point aimed at.</summary>
    public Transform ghostObject = null!;

    public float inaccuracyDegree;
    public float rateBetweenBullets;

    /// <summary>Seconds from the start of one burst to the start of the next.</summary>
    public float rateBetweenShots;

    public float numberOfBulletsPerShot;
    public float secondsToStartSearching;

    private HelicopterStatesController helicopterStates = null!;
    private HelicopterSoundManager helicopterSoundManager = null!;
    private BulletPooling bulletPooling = null!;
    /// <summary>
    /// The controller's chaseDistance as it stood in OnStart, 60 with the set-up values. It limits
    /// both the sight ray and the firing ray, and later changes in the controller do not reach it.
    /// </summary>
    private float attackDistance;
    private bool checkForPlayerInSight;

    /// <summary>The player has been seen since sight was last lost.</summary>
    private bool waitStarted;
    private bool playerInSight;

    public bool PlayerInSight => playerInSight;

    private Vector3 Player => helicopterStates.HelicopterChaseI.playerTransform.Position;

    public Transform GetTurretPointTransform() => turretPointTransform;

    public void StartAttackingMode()
    {
        checkForPlayerInSight = true;
        helicopterStates.HelicopterMovementI.GoDownToAttack();
        helicopterStates.HelicopterAnimationsI.StartFrontTilt();
        StartRoutine(StartShooting(), nameof(StartShooting));
    }

    /// <summary>
    /// The controller calls this on entering any state but the gun attack, even if no gun attack
    /// was running, so GoUpAgain may start a climb from the full flying height.
    /// </summary>
    public void StopAttackingMode()
    {
        checkForPlayerInSight = false;
        helicopterStates.HelicopterMovementI.GoUpAgain();
        helicopterStates.HelicopterAnimationsI.StopTilts();
        StopRoutines(nameof(StartShooting));
        StopRoutines(nameof(Shots));
    }

    public void SetUpHelicopterAttack()
    {
        heightOffset = 0;
        minimumTurretRotation = 5;
        maximumTurretRotation = 30;
        ghostObject = this.Part(ObjectNames.HelicopterAimPoint);
        secondsToStartSearching = 5;
        inaccuracyDegree = 0;
        rateBetweenBullets = 0.2f;
        rateBetweenShots = 5;
        numberOfBulletsPerShot = 10;
    }

    protected override void OnStart()
    {
        helicopterStates = Require<HelicopterStatesController>();
        helicopterSoundManager = Require<HelicopterSoundManager>();
        bulletPooling = Require<BulletPooling>();
        attackDistance = helicopterStates.chaseDistance;
    }

    protected override void OnFrame()
    {
        if (!checkForPlayerInSight) return;
        Gunnery.EaseToward(Transform, (Player - Transform.Position).Flat, TurnRate);
        // Without a hit to judge, the last known sight and any running countdown are left alone.
        if (!Gunnery.Glance(turretPointTransform, Player, attackDistance, layerMask, out RaycastHit hit)) return;

        playerInSight = hit.IsPlayer;
        if (playerInSight) KeepSight();
        else if (waitStarted) StartRoutine(ChangeToSearchMode(), nameof(ChangeToSearchMode));
        waitStarted = playerInSight;
    }

    private void KeepSight()
    {
        if (!waitStarted) StopRoutines(nameof(ChangeToSearchMode));
        float dip = Gunnery.Dip(Transform.Position, Player, heightOffset);
        // With limits of 5 and 30, a dip of 3 becomes 5 and one of 42 becomes 30. Math.Clamp
        // throws if the minimum is above the maximum.
        Gunnery.SetPitch(turretGunTransform, Math.Clamp(dip, minimumTurretRotation, maximumTurretRotation));
    }

    private IEnumerator<Wait> ChangeToSearchMode()
    {
        yield return Wait.Seconds(secondsToStartSearching);
        helicopterStates.FromAttackToSearch();
    }

    private IEnumerator<Wait> StartShooting()
    {
        while (true)
        {
            // Ends a burst that is still running, so two never overlap. Ten bullets at 0.2 seconds
            // take about 2 of the 5 seconds, which leaves a pause of about 3.
            StopRoutines(nameof(Shots));
            StartRoutine(Shots(), nameof(Shots));
            yield return Wait.Seconds(rateBetweenShots);
        }
    }

    private IEnumerator<Wait> Shots()
    {
        // The limit is a float, so a fraction rounds up: 2.5 gives three bullets.
        for (int count = 0; count < numberOfBulletsPerShot; count++)
        {
            FireBullet();
            helicopterSoundManager.PlayShootingSound();
            yield return Wait.Seconds(rateBetweenBullets);
            helicopterSoundManager.StopFxSound();
        }
    }

    private void FireBullet()
    {
        Transform muzzle = bulletInstantiationTransform;
        Gunnery.Lay(muzzle, ghostObject, Transform.Position, Player, inaccuracyDegree);
        // A bullet leaves only if the ray toward the aim point meets the player. If it does not,
        // or the pool has none to give, the shot is skipped, though Shots still plays its sound.
        if (Gunnery.CastAt(muzzle, ghostObject.Position, attackDistance, layerMask, out RaycastHit hit) && hit.IsPlayer)
        {
            bulletPooling.GetBullet()?.Require<HelicopterBullet>().Launch(muzzle, bulletPooling);
        }
    }
}
