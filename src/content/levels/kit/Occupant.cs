namespace Brimlock.Content;

/// <summary>Something that a level has asked to have put on a spot.</summary>
public sealed record Occupant(Spot Spot, Template Template, Action<GameObject>? SetUp)
{
    /// <summary>Scenery that may run through blocks, as rails do through a wall.</summary>
    public bool MayBeBuried { get; init; }

    internal void Create(Transform? parent) => Template.Create(parent, copy =>
    {
        // A template whose origin is not at its foot gives its height above the ground as its own position.
        copy.Transform.SetPose(Spot.Position + copy.Transform.LocalPosition, Spot.Rotation);
        SetUp?.Invoke(copy);
    });
}
