namespace Brimlock.Content;

/// <summary>Somewhere to stand: a point on a floor, and a heading in degrees to the right of north.</summary>
public sealed record Spot(Place Place, Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Quaternion.FromEuler(0, Yaw, 0);

    public static implicit operator Vector3(Spot spot) => spot.Position;

    public Spot Looking(Facing facing) => this with { Yaw = facing.Yaw };

    public Spot LookingAt(Vector3 target) =>
        this with { Yaw = float.RadiansToDegrees(MathF.Atan2(target.X - Position.X, target.Z - Position.Z)) };

    public Spot Moved(float east, float north) => this with { Position = Position + new Vector3(east, 0, north) };

    public Spot Raised(float height) => this with { Position = Position + Vector3.Up * height };

    /// <summary>Puts a copy here once the place is built; <paramref name="setUp"/> may adjust it.</summary>
    public Spot With(Template template, Action<GameObject>? setUp = null)
    {
        Place.Put(new Occupant(this, template, setUp));
        return this;
    }
}
