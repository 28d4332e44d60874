namespace Brimlock.Game;

/// <summary>Sets and compares placements by their local values.</summary>
public static class TransformExtension
{
    /// <summary>Takes the proxy's values as local ones, then moves under the parent without moving on.</summary>
    public static void Set(this Transform placement, TransformProxy values, Transform? parent)
    {
        placement.LocalPosition = values.position;
        placement.LocalRotation = values.rotation;
        placement.LocalScale = values.scale;
        placement.SetParent(parent);
    }

    public static bool Matches(this Transform placement, Transform? other) =>
        other != null
        && placement.LocalPosition == other.LocalPosition
        && placement.LocalRotation == other.LocalRotation
        && placement.LocalScale == other.LocalScale;
}
