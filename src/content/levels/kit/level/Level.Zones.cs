namespace Brimlock.Content;

// Ground that heals, hurts or kills.
public abstract partial class Level
{
    private static readonly ParticleEffect HealingGlints = ParticleEffect.Glints with
    {
        Count = 0,
        Rate = 9,
        Life = (1, 1.6f),
        Speed = (0.8f, 1.5f),
        Spread = 5,
        Drag = 0,
        Area = new Vector3(0.7f, 0, 0.7f),
        Color = Color.Hex(0x7CFF8A),
    };

    /// <summary>A pad that heals up to 50 hit points and then goes dark.</summary>
    public void HealingPad(int x, int z) => At(x, z).With(new Template("Healing Pad", root =>
    {
        LevelModels.HealingPad.Create(root.Transform);
        GameObject zone = Volumes.Trigger(root, "Heal Zone", new(new(-0.7f, 0, -0.7f), new(0.7f, 1, 0.7f)));
        zone.Add(new HealZone { heal = 2, delay = 0.1f });
        LevelModels.HealingCross.Create(zone.Transform).At(0, -0.5f, 0);
        Emitter(zone, HealingGlints).At(0, -0.4f, 0);
    }));

    /// <summary>Burning ground that hurts whoever stands on it.</summary>
    public void FireBed(Area area, int damage = 5)
    {
        Bed(area, Blocks.Embers, rim: Blocks.DarkStone);
        Zone("Fire Bed", area, GroundAt(area.MiddleX, area.MiddleZ), 0.5f, zone =>
        {
            zone.Add(new DamageZone { damage = damage, delay = 0.5f });
            Emitter(zone, Over(area, ParticleEffect.Fire, rate: 12)).At(0, -0.2f, 0);
        });
    }

    /// <summary>A pool, ringed with warning stripes, that is death to step into.</summary>
    public void LavaPool(Area area)
    {
        Bed(area, Blocks.Lava, rim: Blocks.Hazard);
        Zone("Lava Pool", area, GroundAt(area.MiddleX, area.MiddleZ), 0.1f, zone =>
        {
            zone.With(new InstantDeathCollider(), new Death());
            Emitter(zone, Over(area, ParticleEffect.Fire, rate: 2));
        });
    }

    /// <summary>A pit with no way out: a fall into it opens the offer to continue from the start.</summary>
    public void Chasm(Area area, int depth = 8)
    {
        Terrace(area, -depth, Blocks.Lava, Blocks.DarkStone);
        Bed(area, Blocks.Lava, rim: Blocks.DarkBrick);
        DeadlyDrop(area, -depth, -depth / 2f);
    }

    /// <summary>The air over an area, between two heights, in which a fall ends.</summary>
    public void DeadlyDrop(Area area, int bottom, float top) =>
        Zone("Chasm", area, bottom, top - bottom, zone => zone.Add(new Death()));

    private static ParticleEffect Over(Area area, ParticleEffect effect, float rate) =>
        effect with { Rate = rate * area.Width * area.Depth, Area = new Vector3(area.Width, 0, area.Depth) * 0.45f };

    private static GameObject Emitter(GameObject parent, ParticleEffect effect) =>
        parent.Child("Particles").With(new ParticleSystem { Effect = effect, Upright = true });

    private void Bed(Area area, Block block, Block rim)
    {
        Pave(area.Grown(1), rim);
        Pave(area, block);
    }

    private void Zone(string name, Area area, int floor, float height, Action<GameObject> equip)
    {
        Spot corner = At(area.X, floor, area.Z);
        Bounds space = area.Space(floor, floor + height);
        var box = new Bounds(space.Min - corner.Position, space.Max - corner.Position);
        corner.With(new Template(name, root => equip(Volumes.Trigger(root, "Zone", box))));
    }
}
