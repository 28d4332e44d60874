/*
 * Carries an agent's steering values between component and snapshot. No field sets a value of its
 * own, so a proxy that nothing has filled holds zeros and false.
 */
namespace Brimlock.Game;

/// <summary>How an agent steers. The newer agent has no proxy.</summary>
public sealed class NavMeshAgentProxy : ComponentProxy<NavMeshAgent>
{
    public float radius;
    public float height;
    public float baseOffset;
    public float speed;
    public float angularSpeed;
    public float acceleration;
    public float stoppingDistance;
    public bool autoBraking;
    public ObstacleAvoidanceType obstacleAvoidanceType;
    public int avoidancePriority;
    public bool autoTraverseOffMeshLink;
    public bool autoRepath;
    public int areaMask;
}
