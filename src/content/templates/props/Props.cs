namespace Brimlock.Content;

/// <summary>Things that stand in a level to be shot. Put on a spot, each stands on the ground there.</summary>
public static class Props
{
    /// <summary>A pistol bullet sets it off at any difficulty, and it sets off others within six metres.</summary>
    public static readonly Template Barrel = new("Barrel", root =>
    {
        var stats = new Stats { MaxHealth = 20 };
        BuildBarrel(root).stats = stats;
        root.Add(stats);
    });

    /// <summary>The older barrel has no health: only the message "Explode" sets it off.</summary>
    public static readonly Template OlderBarrel = new("Older Barrel", root => BuildBarrel(root));

    public static readonly Template Mine = new("Mine", root =>
    {
        const float TriggerRadius = 2;
        root.OnLayer(Layers.BreakableLayer).Tagged(Tags.Metal).At(0, 0.3f, 0);
        Bounds shape = PropModels.Mine.Bounds;
        PropModels.Mine.Create(root.Transform).Standing(shape);
        root.With(
            new BoxCollider { Center = Vector3.Up * 0.11f, Size = shape.Size with { Y = 0.22f } },
            PropParts.Bang(null),
            new MineExplosion
            {
                explosionDamage = 60,
                damageDelay = 0.35f,
                blastForce = 9,
                explosionEffect = Blasts.AddTo(root, Blasts.Mine, soot: 2.6f, height: 0.4f),
                explosionFX = Sounds.MineExplosion,
                beepFx = Sounds.MineBeep,
            });
        root.Child("Radius").OnLayer(Layers.IgnoreRaycastLayer).With(
            new SphereCollider { Radius = TriggerRadius, IsTrigger = true },
            new MineExplosion { isRadiusCollider = true });
        root.Child("Lamp").At(0, 0.2f, 0).Add(new ParticleSystem
        {
            Effect = ParticleEffect.Flash with { Count = 0, Rate = 1.5f, Life = (0.3f, 0.3f), Color = Color.Red },
        });
    });

    public static readonly Template Crate = new("Crate", root =>
    {
        Model model = PropModels.Crate;
        model.AddTo(root.OnLayer(Layers.BreakableLayer).Tagged(Tags.Wood).Standing(model.Bounds)).With(
            model.Box(),
            new Rigidbody { Mass = 25 },
            new BreakableObject { hitPoints = 60, breakSound = Sounds.BreakWood, debris = Splinters });
        root.WithShadow(0.85f);
    });

    /// <summary>Stays where it is put, in a tree for one, until it is hit.</summary>
    public static readonly Template Apple = new("Apple", root =>
        BuildFruit(root, PropModels.Apple, mass: 0.6f, Effects.Bits(0xFFF0C0, 0xD8382E, count: 10, size: 0.08f)));

    public static readonly Template Melon = new("Melon", root =>
        BuildFruit(root, PropModels.Melon, mass: 1.5f, Effects.Bits(0xFF4F5E, 0x4FAE3E, count: 18, size: 0.12f)));

    private static readonly ParticleEffect Splinters = Effects.Bits(0xD8AC68, 0x8A6238, count: 30, size: 0.28f)
        .And(ParticleEffect.Dust.Scaled(2.5f) with { Count = 5, Spread = 180, Color = Color.Hex(0xD8BC8C, 0.5f) });

    /// <summary>A crate that leaves a pickup when it breaks.</summary>
    public static Template CrateOf(Template contents) =>
        Crate.Variant(Crate.Name, root => root.Require<BreakableObject>().contents = contents);

    /// <summary>Keeps a copy of the template on its spot, making another some seconds after the last is gone.</summary>
    public static Template Respawning(Template template, float seconds = 10) => new($"{template.Name} Spawner", root =>
        root.At(template.Prototype.Transform.LocalPosition)
            .Add(new WeaponSpawn { gunPrefab = template, spawnTime = seconds }));

    private static ExplosiveObject BuildBarrel(GameObject root)
    {
        Model model = PropModels.RedBarrel;
        Transform fireball = Blasts.AddTo(root, Blasts.Barrel, soot: 3.4f);
        var explosive = new ExplosiveObject { blastForce = 11, explosionEffect = fireball };
        model.AddTo(root.OnLayer(Layers.BreakableLayer).Tagged(Tags.Metal).Standing(model.Bounds)).With(
            new MeshCollider { Mesh = PropModels.BarrelHull.Pieces[0].Mesh, IsConvex = true },
            new Rigidbody { Mass = 30 },
            PropParts.Bang(Sounds.BarrelExplosion),
            explosive);
        root.WithShadow(0.65f);
        return explosive;
    }

    private static void BuildFruit(GameObject root, Model model, float mass, ParticleEffect pulp) =>
        model.AddTo(root.OnLayer(Layers.FruitLayer).Tagged(Tags.Flesh).Standing(model.Bounds)).With(
            model.Box(),
            new Rigidbody { Mass = mass, IsKinematic = true },
            new AppleFall { hitSound = Sounds.FruitSplat, pulp = pulp });
}
