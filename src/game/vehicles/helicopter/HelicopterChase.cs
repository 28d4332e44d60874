/*
 * Keeps the navigation agent's destination on the player while the states controller has the chase
 * switched on. StartChasing and StopChasing set the flag that OnFrame obeys, and playerTransform
 * is also the source from which the other helicopter components get the player.
 */
namespace Brimlock.Game;

/// <summary>Steers the helicopter toward the player.</summary>
public sealed class HelicopterChase : Component
{
    public Transform playerTransform = null!;
    public LayerMask layerMask;

    private HelicopterStatesController helicopterStates = null!;
    private Transform turretPointTransform = null!;
    private NavMeshAgent navMeshAgent = null!;
    private float chaseDistance;
    private bool startChasing;

    public Transform GetPlayerTransform() => playerTransform;

    public void SetUpHelicopterchase() => playerTransform = this.Part(ObjectNames.Player);

    public void StartChasing()
    {
        // Set before Resume, so the agent does not set off toward the destination of the state
        // before.
        navMeshAgent.Destination = playerTransform.Position;
        navMeshAgent.Resume();
        startChasing = true;
    }

    public void StopChasing()
    {
        startChasing = false;
        // The agent is shared with patrol, search and bombing, so this has to run before the next
        // state resumes it.
        navMeshAgent.Stop();
    }

    protected override void OnStart()
    {
        helicopterStates = Require<HelicopterStatesController>();
        turretPointTransform = Require<HelicopterAttack>().turretPointTransform;
        chaseDistance = helicopterStates.chaseDistance;
        navMeshAgent = Require<NavMeshAgent>();
    }

    protected override void OnFrame()
    {
        if (!startChasing) return;
        Vector3 player = playerTransform.Position;
        if (Gunnery.Glance(turretPointTransform, player, chaseDistance, layerMask, out RaycastHit hit) && !hit.IsPlayer)
        {
            helicopterStates.FromChaseToFly();
        }
        navMeshAgent.Destination = player;
    }
}
