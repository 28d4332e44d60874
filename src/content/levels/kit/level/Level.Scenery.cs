namespace Brimlock.Content;

// Scenery that burns, sprays, moves or hangs.
public abstract partial class Level
{
    private static readonly ParticleEffect Steam = ParticleEffect.Smoke with
    {
        Rate = 3,
        Life = (3, 4.5f),
        Color = new Color(0.9f, 0.92f, 1, 0.7f),
        OtherColor = new Color(0.7f, 0.72f, 0.8f, 0.6f),
    };

    /// <summary>Smoke, flame or spray that rises from a spot for as long as the level lasts.</summary>
    public static void Plume(Spot spot, ParticleEffect effect) =>
        spot.With(new Template("Plume", root => Emitter(root, effect)));

    /// <summary>A bowl of fire on a pedestal, on the highest thing in a column.</summary>
    public void Brazier(int x, int z)
    {
        var column = new Area(x, z, 1, 1);
        int foot = (int)OnTop(x, z).Position.Y;
        Fill(column, foot, foot + 1, Blocks.Carved);
        Fill(column, foot + 1, foot + 2, Blocks.Embers.Slab);
        Plume(At(x, foot + 1, z).Raised(0.5f), ParticleEffect.Fire.Scaled(1.5f) with { Rate = 14 });
    }

    /// <summary>
    /// A suspension bridge, 5 wide, along the length of an area. Its ends are at a height, and its deck sags a block.
    /// </summary>
    public void RopeBridge(Area area, int height)
    {
        const int Pylon = 7;
        var plot = new Plot(this, area, area.Lengthwise, height);
        for (int z = 0; z < plot.Depth; z++)
        {
            int halfSteps = Math.Min(2, Math.Min(z, plot.Back - z) / 4);
            int y = -1 - halfSteps / 2;
            Block deck = halfSteps == 1 ? Blocks.Planks.Slab : Blocks.Planks.TopSlab;
            plot.Fill(0, y, z, plot.Right, 3, z, Blocks.Air).Fill(1, y, z, plot.Right - 1, y, z, deck);
            foreach (int side in (int[])[0, plot.Right])
                plot.Set(side, y, z, Blocks.DarkPlanks).Set(side, y + 1, z, Blocks.Planks.Fence);
        }
        plot.Corners(-1, Pylon - 1, Blocks.OakLog);
        foreach (int end in (int[])[0, plot.Back])
        {
            plot.Fill(-1, Pylon, end, plot.Width, Pylon, end, Blocks.RedPlanks.Slab);
            plot.Set(1, Pylon - 1, end, Blocks.Lantern);
        }
        KeepClear(area.Grown(3));
        plot.Spot(plot.Width / 2f, 0, plot.Depth / 2f).With(new Template("Cables", root =>
        {
            DesertModels.Cables(plot.Width - 1, plot.Depth - 1, Pylon - 0.5f).Create(root.Transform);

            // The rail alone is low enough to be stepped over by a player who dodges. Shots pass through these.
            var guard = new Vector3(0.5f, 3, plot.Depth);
            foreach (int side in (int[])[-1, 1])
            {
                root.Child("Guard").At(side * plot.Right / 2f, 0, 0).OnLayer(Layers.IgnoreRaycastLayer)
                    .Add(new BoxCollider { Size = guard });
            }
        }));
    }

    /// <summary>Pale smoke that rises from a spot for good: a chimney, a vent.</summary>
    public static void Vapour(Spot spot, float size = 1) => Plume(spot, Steam.Scaled(size));

    /// <summary>Snow all over the level.</summary>
    public void LetItSnow(float flakesPerSecond = 400) => Start.With(
        new Template("Snowfall", root => root.Add(new Snowfall(Grid) { FlakesPerSecond = flakesPerSecond })));
}
