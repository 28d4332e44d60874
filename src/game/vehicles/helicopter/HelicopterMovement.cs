namespace Brimlock.Game;

/// <summary>The helicopter's take-off, patrol and flying height, which is its agent's base offset.</summary>
public sealed class HelicopterMovement : Component
{
    private const float ClimbPerFrame = 0.2f;

    /// <summary>
    /// How far above the flying height it can get. Nearly every change of state lifts it a little, which takes it out
    /// of range of a player just noticed and changes the state again: unbounded, it would climb away from the fight.
    /// </summary>
    private const float Headroom = 1;

    /// <summary>The flying height.</summary>
    public float takeOffDistanceLimit;

    public float movementSpeed;
    public float rotationSpeed;
    public Transform[] waypointsList = [];

    /// <summary>The height of the gun attack.</summary>
    public float distanceToGoDown;

    /// <summary>Set it to have the flight stopped in the next frame.</summary>
    public bool stopMoving;

    private NavMeshAgent navMeshAgent = null!;
    private bool startMoving;
    private int waypointsCounter;

    public void StartTakingOff() => StartRoutine(TakeOff(), nameof(TakeOff));

    public void GoDownToAttack() => StartRoutine(GoDown(), nameof(GoDown));

    public void GoUpAgain() => StartRoutine(GoUp(), nameof(GoUp));

    public void StopFlying()
    {
        navMeshAgent.Stop();
        startMoving = false;
    }

    public void ContinueFlying()
    {
        Patrol();
        navMeshAgent.Resume();
    }

    public void SetupHelicopterMovement()
    {
        Transform route = this.Part(ObjectNames.HelicopterAuxObjects).Child(0);
        waypointsList = [.. route.GameObject.GetAllInChildren<Transform>().Skip(1)];
        rotationSpeed = 100;
        takeOffDistanceLimit = 24;
        movementSpeed = 10;
        distanceToGoDown = 18;
    }

    protected override void OnStart()
    {
        navMeshAgent = Require<NavMeshAgent>();
        navMeshAgent.Speed = movementSpeed;
        navMeshAgent.AngularSpeed = rotationSpeed;
        StartTakingOff();
    }

    protected override void OnFrame()
    {
        if (startMoving && navMeshAgent.RemainingDistance == 0 && waypointsList.Length > 0)
        {
            waypointsCounter = (waypointsCounter + 1) % waypointsList.Length;
            Patrol();
        }

        if (!stopMoving) return;
        stopMoving = false;
        StopFlying();
    }

    private void Patrol()
    {
        startMoving = true;
        if (waypointsList.Length > 0) navMeshAgent.Destination = waypointsList[waypointsCounter].Position;
    }

    private IEnumerator<Wait> TakeOff()
    {
        Require<HelicopterAnimations>().StartBackTilt();
        yield return Wait.For(StartRoutine(MoveTo(takeOffDistanceLimit, ClimbPerFrame)));
        Require<HelicopterAnimations>().StopTilts();
        Require<HelicopterSearch>().StartedToFly();
        Require<HelicopterSecondaryAttack>().StartedToFly();
        Patrol();
    }

    private IEnumerator<Wait> GoDown() => MoveTo(distanceToGoDown, -ClimbPerFrame, nameof(GoDown));

    private IEnumerator<Wait> GoUp() => MoveTo(takeOffDistanceLimit, ClimbPerFrame, nameof(GoUp));

    /// <summary>Takes at least two steps, and one beyond the height; then ends all routines of the name.</summary>
    private IEnumerator<Wait> MoveTo(float height, float step, string? name = null)
    {
        Lift(step);
        for (bool isThere = false; !isThere; Lift(step))
        {
            yield return Wait.NextFrame;
            isThere = (navMeshAgent.BaseOffset - height) * step >= 0;
        }
        if (name != null) StopRoutines(name);
    }

    private void Lift(float step) =>
        navMeshAgent.BaseOffset = Math.Min(navMeshAgent.BaseOffset + step, takeOffDistanceLimit + Headroom);
}
