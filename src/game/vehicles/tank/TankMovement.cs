namespace Brimlock.Game;

/// <summary>Drives a tank, which turns on the spot until it faces the way that it has to go.</summary>
public sealed class TankMovement : Component
{
    /// <summary>Between the hull's heading and the line back from its goal: 180 is dead ahead.</summary>
    private const float FacingAngle = 150;

    public NavMeshAgent navMAgent = null!;
    public float tankMovementSpeed = 10;

    /// <summary>Degrees a second while driving.</summary>
    public float tankRotationSpeed = 50;

    /// <summary>Radians a second on the spot.</summary>
    public float tankRotationSpeed2 = 1;

    public bool isChasing;

    private GameObject? destiny;
    private bool isRotating;
    private TankAIController _tankAIController = null!;

    public void setChasing(bool chasing) => isChasing = chasing;

    public void GoToLastKnownPosition() => IsMoving(Require<AttackController>().GhostObject2.GameObject);

    public void IsMoving(GameObject destination)
    {
        destiny = destination;
        navMAgent.Destination = destination.Transform.Position;
        checkAngle(Vector3.Angle(Transform.Forward, -WayTo(destination)), destination);
        _tankAIController.SetMovingSound();
    }

    public void checkAngle(float angle, GameObject destination)
    {
        isRotating = navMAgent.IsStopped = Math.Abs(angle) <= FacingAngle;
        if (!isRotating) navMAgent.Destination = destination.Transform.Position;
    }

    public void IsRotatingForwardToPlayer(GameObject target) =>
        Gunnery.Traverse(Transform, WayTo(target), tankRotationSpeed2);

    protected override void OnStart()
    {
        navMAgent = Require<NavMeshAgent>();
        navMAgent.Speed = tankMovementSpeed;
        navMAgent.AngularSpeed = tankRotationSpeed;
        _tankAIController = Require<TankAIController>();
    }

    protected override void OnFrame()
    {
        if (isRotating && destiny.IsPresent()) IsRotatingForwardToPlayer(destiny);
    }

    /// <summary>Along the path, as a tank that faced a goal behind a house could never drive round it.</summary>
    private Vector3 WayTo(GameObject target) =>
        (((target == destiny ? navMAgent.NextCorner : null) ?? target.Transform.Position) - Transform.Position).Flat;
}
