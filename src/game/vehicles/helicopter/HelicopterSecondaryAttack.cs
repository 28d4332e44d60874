/*
 * Flies the helicopter through a loop of points centred on the player and drops bombs at a fixed
 * rate. StartAttack moves the loop from the helicopter to auxiliarParentTransform, which OnFrame
 * then keeps at the player's position; StopAttack gives it back. The flight is driven by OnFrame
 * and the bombs by the StartShooting routine, so the two keep separate time.
 */
namespace Brimlock.Game;

/// <summary>The helicopter's bombing run, along a loop of points that travels with the player.</summary>
public sealed class HelicopterSecondaryAttack : Component
{
    private const float PointReach = 5;
    private const int BombsPerDrop = 2;

    public Transform[] eightMovementPoints = [];

    /// <summary>Carries the loop during a run.</summary>
    public Transform auxiliarParentTransform = null!;

    public Transform[] bombInstantiators = [];
    public float rateToDropBombs;

    private Transform playerTransform = null!;
    private NavMeshAgent navMeshAgent = null!;
    private BulletPooling bulletPooling = null!;
    private HelicopterSoundManager helicopterSoundManager = null!;
    private int pointsCounter;
    private bool startSecondaryAttack;

    public void StartedToFly() => eightMovementPoints.HandTo(Transform);

    public void StartAttack()
    {
        auxiliarParentTransform.Position = playerTransform.Position;
        // The order matters: CenterLoop works on local positions, which have to be relative to the
        // parent already placed on the player.
        eightMovementPoints.HandTo(auxiliarParentTransform);
        CenterLoop();
        navMeshAgent.Destination = eightMovementPoints[pointsCounter].Position;
        startSecondaryAttack = true;
        navMeshAgent.Resume();
        StartRoutine(StartShooting(), nameof(StartShooting));
    }

    /// <summary>
    /// Also called when no run is under way. It stops the shared agent, so whatever is to move the
    /// helicopter next has to start after it.
    /// </summary>
    public void StopAttack()
    {
        startSecondaryAttack = false;
        navMeshAgent.Stop();
        eightMovementPoints.HandTo(Transform);
        StopRoutines(nameof(StartShooting));
    }

    public void SetUpHelicopterSecondaryAttack()
    {
        eightMovementPoints = this.Part(ObjectNames.HelicopterAuxObjects).Marked(ObjectNames.EightAttackPointMark);
        auxiliarParentTransform = this.Part(ObjectNames.HelicopterRunParent);
        bombInstantiators = Transform.Marked(ObjectNames.BombInstantiatorMark);
        rateToDropBombs = 3;
    }

    protected override void OnStart()
    {
        helicopterSoundManager = Require<HelicopterSoundManager>();
        playerTransform = Require<HelicopterChase>().playerTransform;
        bulletPooling = Require<BulletPooling>();
        navMeshAgent = Require<NavMeshAgent>();
    }

    protected override void OnFrame()
    {
        if (!startSecondaryAttack) return;
        if (navMeshAgent.RemainingDistance <= PointReach)
        {
            pointsCounter = (pointsCounter + 1) % eightMovementPoints.Length;
            // The position is read once for each point, so the player's later movement shows only
            // when the next point is chosen.
            navMeshAgent.Destination = eightMovementPoints[pointsCounter].Position;
        }
        auxiliarParentTransform.Position = playerTransform.Position;
    }

    /// <summary>The loop has been carried about by the helicopter, and may lie far from the player by now.</summary>
    private void CenterLoop()
    {
        // Takes the mean of the local positions from each point, which keeps the loop's shape. Two
        // points at 10 and 30 on an axis have their middle at 20 and end at -10 and 10.
        Vector3 middle = Vector3.Zero;
        foreach (Transform point in eightMovementPoints) middle += point.LocalPosition / eightMovementPoints.Length;
        foreach (Transform point in eightMovementPoints) point.LocalPosition -= middle;
    }

    private IEnumerator<Wait> StartShooting()
    {
        while (true)
        {
            // Drops one bomb from each of the first two instantiators, so the array needs at least
            // two. The first drop comes at once; with a rate of 3 seconds, a run of 10 has drops
            // at about 0, 3, 6 and 9.
            for (int rack = 0; rack < BombsPerDrop; rack++)
            {
                bulletPooling.GetBomb()?.Require<HelicopterBullet>().Launch(bombInstantiators[rack], bulletPooling);
            }
            helicopterSoundManager.PlayDroppingBombSound();
            yield return Wait.Seconds(rateToDropBombs);
            helicopterSoundManager.StopFxSound();
        }
    }
}
