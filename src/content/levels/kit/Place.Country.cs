namespace Brimlock.Content;

// The pieces of the green country.
public abstract partial class Place
{
    /// <summary>A solid round tower with arrow slits, an overhanging top and a pointed roof.</summary>
    public void Turret(int x, int z, int radius, int height, Block roof)
    {
        Drum(x, z, radius, Math.Min(0, GroundAt(x, z)) - 2, height - 2, Landscape.Masonry);
        Drum(x, z, radius + 0.6f, height - 2, height, Blocks.Plaster);
        for (int tier = 0; tier <= radius + 1; tier++)
            Drum(x, z, radius + 1 - tier, height + Math.Max(0, 2 * tier - 1), height + 2 * tier + 1, roof);
        Fill(new Area(x, z, 1, 1), height + 2 * radius + 3, height + 2 * radius + 4, Blocks.Gilt.Post);
        for (Facing side = Facing.North; side <= Facing.West; side++)
        {
            var slit = new Area(x + side.StepX * radius, z + side.StepZ * radius, 1, 1);
            Fill(slit, height - 6, height - 4, Blocks.DarkSteel);
        }
    }

    /// <summary>A tree twice the usual height, whose broad crown roofs a wood over for few triangles.</summary>
    public void TallTree(int x, int z)
    {
        int foot = DryGroundAt(x, z), crown = foot + 8 + (int)(Chance(x, z) * 4);
        Block leaves = Pick([Blocks.OakLeaves, Blocks.OakLeaves, Blocks.BirchLeaves, Blocks.PineNeedles], x, z);
        var trunk = new Area(x, z, 2, 2);
        Fill(trunk, foot - 3, crown, Blocks.OakLog);
        Canopy(trunk.Grown(2), crown, crown + 6, leaves);
        var tree = new Plot(this, trunk, (Facing)(int)(Chance(x, z, purpose: 1) * 4), foot);
        Canopy(tree.AreaOf(-4, -3, 0, 2), crown - 1, crown + 3, leaves);
        Canopy(tree.AreaOf(0, -1, 5, 4), crown + 1, crown + 4, leaves);
        trunks.Add((x, z));
    }

    /// <summary>Leaves overhead, which leave the ground under them free for plants and paths.</summary>
    public void Canopy(Area area, int bottom, int top, Block leaves) =>
        Grid.Fill(new Cell(area.X, bottom, area.Z), new Cell(area.MaxX, top - 1, area.MaxZ), leaves);

    /// <summary>Two poles with pennants strung between them.</summary>
    public void Bunting((int X, int Z) from, (int X, int Z) to)
    {
        const int Height = 6;
        int top = DryGroundAt(from.X, from.Z) + Height;
        foreach ((int x, int z) in new[] { from, to })
            Fill(new Area(x, z, 1, 1), DryGroundAt(x, z), top, Blocks.DarkPlanks.Post);
        Spot near = At(from.X, top, from.Z).Raised(-0.1f), far = At(to.X, top, to.Z);
        near.LookingAt(far).With(Decor.Bunting((int)MathF.Round(Vector3.Distance(near, far))));
    }

    /// <summary>A long banner hung in a column, against a wall, down from a height.</summary>
    public void Banner(int x, int top, int z, Facing wall, int length = 4)
    {
        var column = new Area(x, z, 1, 1);
        Fill(column, top - length, top - 1, Blocks.RedCloth.As(BlockShape.Sash).Turned((int)wall));
        Fill(column, top - 1, top, Blocks.Gilt.As(BlockShape.Sash).Turned((int)wall));
    }

    /// <summary>A raised box of flowers.</summary>
    public void FlowerBed(Area area)
    {
        Plot bed = Plot(area).Layers(0, 0, Blocks.DarkPlanks);
        foreach ((int x, int z) in area.Columns)
            Grid[x, bed.Level + 1, z] = Pick([Blocks.Poppy, Blocks.Buttercup, Blocks.Cornflower, Blocks.Daisy], x, z);
    }
}
