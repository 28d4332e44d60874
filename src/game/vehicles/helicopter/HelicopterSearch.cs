/*
 * Moves the helicopter round a ring of waypoints while a sight ray looks for the player.
 * StartSearching detaches the ring from the helicopter, sends the agent to the current waypoint
 * and starts a time limit; OnFrame then steps through the ring. The search ends through the states
 * controller, by FromSearchToChase on sight or FromSearchToFly when time is up, and the controller
 * calls StopSearching as it enters the next state.
 */
namespace Brimlock.Game;

/// <summary>Flies a circuit round the place where the helicopter lost the player, until it gives up.</summary>
public sealed class HelicopterSearch : Component
{
    private const float WaypointReach = 10;

    /// <summary>They travel with the helicopter, and are left behind for the length of a search.</summary>
    public Transform[] searchingWaypointsList = [];

    public Transform searchingWaypointsParentTransform = null!;
    public LayerMask layerMask;
    public float secondsToStopSearching;

    private HelicopterStatesController helicopterStates = null!;
    private NavMeshAgent navMeshAgent = null!;
    private Transform playerTransform = null!;
    private Transform turretPointTransform = null!;
    private float chaseDistance;
    /// <summary>
    /// Kept between searches, so a new one goes on from the waypoint where the last one stopped.
    /// </summary>
    private int waypointsCounter;
    private bool startFlying;

    public void StartedToFly() => searchingWaypointsList.HandTo(Transform);

    public void StartSearching()
    {
        searchingWaypointsList.HandTo(searchingWaypointsParentTransform);
        FlyToWaypoint();
        startFlying = true;
        StartRoutine(StopSearchingByTime(), nameof(StopSearchingByTime));
    }

    public void StopSearching()
    {
        searchingWaypointsList.HandTo(Transform);
        navMeshAgent.Stop();
        startFlying = false;
        // A search ended early must not have its time limit send the helicopter back to FLYING
        // later.
        StopRoutines(nameof(StopSearchingByTime));
    }

    public void SetUpHelicopterSearch()
    {
        Transform[] marked = this.Part(ObjectNames.HelicopterAuxObjects).Marked(ObjectNames.SearchingWaypointMark);
        // The parent carries the mark too, so it is picked out here and left out of the list
        // below, or it would be flown to as a waypoint. First throws if no marked part has that
        // name.
        searchingWaypointsParentTransform = marked.First(part => part.Name == ObjectNames.SearchingWaypointsParent);
        searchingWaypointsList = [.. marked.Where(part => part != searchingWaypointsParentTransform)];
        secondsToStopSearching = 15;
    }

    protected override void OnStart()
    {
        helicopterStates = Require<HelicopterStatesController>();
        navMeshAgent = Require<NavMeshAgent>();
        playerTransform = Require<HelicopterChase>().playerTransform;
        turretPointTransform = Require<HelicopterAttack>().turretPointTransform;
        chaseDistance = helicopterStates.chaseDistance;
    }

    protected override void OnFrame()
    {
        // No step is taken while the clock stands still.
        if (!startFlying || Clock.FrameTime == 0) return;
        if (navMeshAgent.RemainingDistance <= WaypointReach)
        {
            // Wraps round: with four waypoints, 3 is followed by 0. The list must not be empty.
            waypointsCounter = (waypointsCounter + 1) % searchingWaypointsList.Length;
            FlyToWaypoint();
        }
        LookForPlayer();
    }

    private void FlyToWaypoint()
    {
        navMeshAgent.Destination = searchingWaypointsList[waypointsCounter].Position;
        navMeshAgent.Resume();
        Log.Info($"Destination: {navMeshAgent.Destination}");
    }

    private void LookForPlayer()
    {
        Vector3 player = playerTransform.Position;
        if (!Gunnery.Glance(turretPointTransform, player, chaseDistance, layerMask, out RaycastHit hit)) return;
        Log.Info(hit.GameObject.Tag);
        if (hit.IsPlayer) helicopterStates.FromSearchToChase();
    }

    private IEnumerator<Wait> StopSearchingByTime()
    {
        yield return Wait.Seconds(secondsToStopSearching);
        helicopterStates.FromSearchToFly();
    }
}
