namespace Brimlock.Content;

/// <summary>Something that a level has asked to have put on a spot.</summary>
public sealed record Occupant(Spot Spot, Template Template, Action<GameObject>? SetUp)
{
    internal void Create(Transform? parent) => Template.Create(parent, copy =>
    {
        copy.Transform.SetPose(Spot.Position, Spot.Rotation);
        SetUp?.Invoke(copy);
    });
}
