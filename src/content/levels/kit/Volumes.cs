namespace Brimlock.Content;

/// <summary>The invisible boxes that make water, ladders and hazards work.</summary>
internal static class Volumes
{
    /// <summary>A ladder ends this far below the wall's top, so that someone walking off it isn't held up.</summary>
    private const float LadderShortfall = 0.1f;

    /// <summary>A trigger that shots and lines of sight pass through, in its parent's space.</summary>
    public static GameObject Trigger(GameObject parent, string name, Bounds box) => parent.Child(name)
        .At(box.Center)
        .OnLayer(Layers.IgnoreRaycastLayer)
        .With(new BoxCollider { Size = box.Size, IsTrigger = true });

    public static void Water(GameObject world, Bounds box)
    {
        GameObject water = Trigger(world, "Water", box).OnLayer(Layers.WaterLayer).Tagged(Tags.Water);
        AudioSource murmur = AudioSource.Music(Sounds.UnderwaterLoop);
        murmur.Enabled = false;
        water.With(murmur, new WaterZone
        {
            splashSound = Sounds.WaterEnter,
            splashEffect = ParticleEffect.Splash.Scaled(1.6f),
            underwaterSound = murmur,
        });
    }

    /// <summary>Narrower than its cells, so that brushing past a ladder doesn't start a climb.</summary>
    public static void Ladder(GameObject world, Bounds cells)
    {
        var inset = new Vector3(0.35f, LadderShortfall, 0.35f);
        Trigger(world, "Ladder", new Bounds(cells.Min + inset, cells.Max - inset)).Add(new Ladder());
    }
}
