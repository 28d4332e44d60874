namespace Brimlock.Engine;

/// <summary>Which colliders a query is about.</summary>
/// <param name="Partner">When set, only colliders that may meet this one pass.</param>
internal readonly record struct QueryFilter(
    LayerMask? Layers, bool Triggers, bool Solids = true, Collider? Partner = null)
{
    /// <summary>When set, colliders on or below this transform are left out.</summary>
    public Transform? Outside { get; init; }

    public static QueryFilter SolidsMeeting(Collider collider) =>
        new(LayerMask.All, Triggers: false, Partner: collider);

    public bool Accepts(Collider collider) =>
        (Layers ?? LayerMask.Default).Contains(collider.GameObject.Layer)
        && (Partner is null || Partner.MayMeet(collider))
        && (Outside is null || !collider.Transform.IsWithin(Outside));
}
