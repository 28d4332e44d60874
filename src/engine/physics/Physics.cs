namespace Brimlock.Engine;

/// <summary>Questions about the colliders of the running game, and the rules for which of them meet.</summary>
/// <remarks>
/// Every query sees objects where their transforms are now. A cast passes through colliders that it starts in, and
/// its direction need not have unit length. Triggers are found too, unless <c>triggers</c> is false.
/// Without a mask, <see cref="LayerMask.Default"/> applies.
/// </remarks>
public static partial class Physics
{
    /// <summary>The reach of a cast that is given none: farther than any level is wide.</summary>
    public const float Unlimited = 10_000;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    private static PhysicsWorld World => Runtime.Current.Service<PhysicsWorld>();

    /// <summary>Switches contacts and triggers between two layers off or on, for the rest of the run.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true)
    {
        if (World.Rules.SetIgnored(layer, otherLayer, ignore)) World.ReviewAllPairs();
    }

    /// <summary>Switches contacts and triggers between two colliders off or on, for as long as both exist.</summary>
    public static void IgnoreCollision(Collider collider, Collider other, bool ignore = true)
    {
        collider.SetIgnored(other, ignore);
        other.SetIgnored(collider, ignore);
    }
}
