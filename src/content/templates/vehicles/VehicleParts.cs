using static Brimlock.Engine.ParticleEffect;

namespace Brimlock.Content;

/// <summary>What the tank, the helicopter and the drone share.</summary>
internal static class VehicleParts
{
    /// <summary>What an aircraft's sight rays can meet.</summary>
    public static readonly LayerMask Sight = CollisionRules.Ground.With(Layers.PlayerLayer);

    private const float WreckSeconds = 5;

    private static readonly Color Charred = new(0.3f, 0.27f, 0.26f);

    extension(GameObject item)
    {
        /// <summary>A box that stops the player and takes hits.</summary>
        public void Plate(Vector3 center, Vector3 size) =>
            item.Child("Plate").Tagged(Tags.Metal).Add(new BoxCollider { Center = center, Size = size });

        /// <summary>Adds a numbered child at each of the points of the world.</summary>
        public Transform[] Points(string name, IEnumerable<Vector3> places) =>
        [
            .. places.Select((place, index) =>
            {
                Transform point = item.Child($"{name} {index + 1}").Transform;
                point.Position = place;
                return point;
            }),
        ];

        /// <summary>The corners of a diamond round the object.</summary>
        public IEnumerable<Vector3> Circuit(float radius) =>
            ((Vector3[])[Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left])
                .Select(way => item.Transform.TransformPoint(way * radius));
    }

    /// <summary>The hit receiver, with its smoke and flames at the engine. A tank's size is 1.</summary>
    public static VehicleArmour Armour(GameObject engine, float size, Template wreck) => new()
    {
        smoke = Plume(engine, Smoke.Scaled(1.6f * size) with { Rate = 10 }).Inactive(),
        flames = Plume(engine, Fire.Scaled(2.6f * size)).Inactive(),
        blast = BigBlast(size),
        wreck = wreck,
        hitSound = Sounds.ArmourHit,
    };

    /// <summary>The charred pieces of the models fly apart. The first burns, and blows up where it lands.</summary>
    /// <param name="bodyStays">The first piece is on the ground already, and burns out where it stands.</param>
    public static Template Wreck(float size, bool bodyStays, params Model[] models) => new("Wreck", root =>
    {
        root.OnLayer(Layers.DebrisLayer).Add(new FlyingRagdoll { facesCamera = false, lyingTime = WreckSeconds });
        var pieces = models.SelectMany(model => LoosePieces.AddTo(root, model)).ToList();
        root.GetAll<SkinnedMeshRenderer>().ForEach(skin => skin.Material.Color = Charred);
        foreach ((GameObject piece, Bounds bounds) in pieces.Skip(bodyStays ? 1 : 0)) Loosen(piece, bounds, bodyStays);

        (GameObject body, Bounds extent) = pieces[0];
        GameObject fire = body.Child("Fire").At(extent.Center with { Y = extent.Max.Y * 0.8f });
        Plume(fire, Smoke.Scaled(2.2f * size) with { Rate = 14 });
        GameObject flames = Plume(fire, Fire.Scaled(4 * size));
        if (!bodyStays) body.Add(new Ordnance { body = flames, blast = BigBlast(size * 0.55f) });
    });

    /// <summary>The push is along the view, so a downward one also carries what falls from overhead clear.</summary>
    private static void Loosen(GameObject piece, Bounds bounds, bool isThrownHigh) => piece.With(
        new BoxCollider { Center = bounds.Center, Size = bounds.Size, Bounciness = 0.2f },
        new Rigidbody { Mass = 1, AngularDrag = 1.5f },
        new AddForceRBody { thrustback = 60, thrustup = Dice.Range(200f, 350) * (isThrownHigh ? 1.7f : -0.8f) });

    private static GameObject Plume(GameObject source, ParticleEffect effect) =>
        source.Child("Plume").With(new ParticleSystem { Effect = effect, Upright = true });

    private static Template BigBlast(float size) => Rounds.Blast(
        (Explosion with { Life = (0.6f, 1.1f) }).Scaled(2.6f * size)
            .And(Fire.Scaled(9 * size) with { Rate = 0, Count = 14, Life = (0.8f, 1.3f), Gravity = -12 * size })
            .And(Effects.Bits(0x525B6B, 0x1D1F26, count: 24, size: 0.3f).Scaled(2 * size)),
        size < 1 ? Sounds.BarrelExplosion : Sounds.VehicleExplosion,
        soot: 5 * size);
}
