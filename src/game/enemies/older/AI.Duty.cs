namespace Brimlock.Game;

// Standing watch and walking the beat. Both break off for an attack, and go on when it is over.
public sealed partial class AI
{
    private const float LookPeriod = 0.75f;
    private const float SettlingSpeed = 1;
    private const float pickNextWaypointDistance = 2;

    private float lastSearchTime;
    private bool countBackwards;

    public IEnumerator<Wait> StandWatch()
    {
        while (true)
        {
            StandEasy();
            if (SpotsTarget()) yield return Wait.For(StartRoutine(AttackPlayer()));
            yield return Wait.PhysicsStep;
        }
    }

    public IEnumerator<Wait> Patrol()
    {
        while (curWayPoint.IsPresent())
        {
            Vector3 stop = curWayPoint.Transform.Position;
            if (Vector3.Distance(Transform.Position, stop) < pickNextWaypointDistance)
            {
                if (patrolOnce && curWayPoint.IsLast) break;
                curWayPoint = PickNextWaypoint(curWayPoint);
            }

            if (SpotsTarget()) yield return Wait.For(StartRoutine(AttackPlayer()));

            speedAmt = walkOnPatrol ? walkSpeed : runSpeed;
            MoveTowards(stop);
            yield return Wait.PhysicsStep;
        }
        StartRoutine(StandWatch());
    }

    /// <summary>The next stop along the chain, turning round at either end.</summary>
    public Waypoint PickNextWaypoint(Waypoint current)
    {
        bool backwards = countBackwards ? current.waypointNumber != 1 : current.IsLast;
        int wanted = current.waypointNumber + (backwards ? -1 : 1);
        for (int i = current.connected.Count - 1; i >= 0; i--)
        {
            if (current.connected[i].waypointNumber != wanted) continue;
            countBackwards = backwards;
            return current.connected[i];
        }
        return current;
    }

    /// <summary>Looks round now and then, but only with its feet on the ground.</summary>
    private bool SpotsTarget()
    {
        if (!controller.IsGrounded) Sink(SettlingSpeed);
        if (!controller.IsGrounded || Clock.Now < lastSearchTime + LookPeriod) return false;
        lastSearchTime = Clock.Now;
        return CanSeeTarget();
    }
}
