namespace Brimlock.Game;

/// <summary>Rides between the height at which it starts and a lower point.</summary>
public sealed class MovingElevator : Shuttle
{
    public Transform pointB = null!;
    public Vector3 pointA;

    protected override Vector3 Course => Vector3.Up;

    protected override void OnStart() => pointA = Transform.Position;

    protected override void TurnAtEnds()
    {
        if (Transform.Position.Y > pointA.Y) direction = -1;
        else if (Transform.Position.Y < pointB.Position.Y) direction = 1;
    }
}
