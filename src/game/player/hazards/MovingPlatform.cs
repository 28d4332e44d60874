namespace Brimlock.Game;

/// <summary>Rides along a diagonal, x falling as z rises, between the z of two points.</summary>
public sealed class MovingPlatform : Shuttle
{
    public Transform pointB = null!;
    public Transform pointA = null!;

    protected override Vector3 Course => new(-1, 0, 1);

    protected override void TurnAtEnds()
    {
        if (Transform.Position.Z < pointA.Position.Z) direction = 1;
        else if (Transform.Position.Z > pointB.Position.Z) direction = -1;
    }
}
