namespace Brimlock.Content;

/// <summary>What an enemy leaves behind.</summary>
internal static class Remains
{
    /// <summary>How far above the feet the enemy makes its ragdoll.</summary>
    private const float RagdollHeight = 0.8f;

    // Forces that last one physics step, on pieces of one kilogram: about 4.5 m/s each.
    private const float ThrustBack = 210, ThrustUp = 240;

    private static readonly Dictionary<Template, Template> ByPickup = [];

    /// <summary>The death template, which is only ever read for the pickup that it names.</summary>
    public static Template Leaving(Template pickup) =>
        ByPickup.GetOrMake(pickup, () => new("Remains", root => root.Add(new RemoveBody { GunPickup = pickup })));

    public static Template LeavingGunOf(FigureKind kind) => Leaving(Pickups.SoldiersWeapon(Figures.WeaponOf(kind)));

    public static Template Ragdoll(Func<Model> model) => new("Flying Ragdoll", root =>
    {
        root.Layer = Layers.DebrisLayer;
        foreach ((GameObject piece, Bounds bounds) in LoosePieces.AddTo(root, model(), RagdollHeight))
        {
            piece.With(
                new BoxCollider { Center = bounds.Center, Size = bounds.Size, Bounciness = 0.25f },
                new Rigidbody { Mass = 1, AngularDrag = 0.6f },
                new AddForceRBody { thrustback = ThrustBack, thrustup = ThrustUp });
        }
        root.Add(new FlyingRagdoll());
    });
}
