namespace Brimlock.Content;

public abstract partial class Place
{
    /// <summary>A lamp on a post: a warm lantern, or the given light.</summary>
    public void Lamp(int x, int z, Block? light = null)
    {
        Block post = light is null ? Blocks.DarkPlanks : Blocks.DarkSteel;
        int y = DryGroundAt(x, z);
        Fill(new Area(x, z, 1, 1), y, y + DoorHeight, post.Post);
        Grid[x, y + DoorHeight, z] = (light ?? Blocks.Lamp).As(BlockShape.Lantern);
    }

    /// <summary>A roofed well of 3 by 3.</summary>
    public void Well(int x, int z) =>
        Plot(x, z, 3, 3).Layers(0, 0, Landscape.Masonry).Set(1, 0, 1, Blocks.Water)
            .Corners(1, 2, Blocks.DarkPlanks.Post)
            .Layers(3, 3, Landscape.Houses.Roof.Slab).Set(1, 3, 1, Landscape.Houses.Roof);

    /// <summary>A market stall of 5 by 4 under a striped awning, with a post behind its counter.</summary>
    public Structure Stall(int x, int z, Facing front, Block? awning = null)
    {
        Block cloth = awning ?? Pick([Blocks.RedAwning, Blocks.BlueAwning], x, z);
        Plot plot = Plot(x, z, 5, 4, front).Corners(0, 2, Blocks.DarkPlanks.Post).Fill(1, 0, 0, 3, 0, 0, Blocks.Planks);
        plot.Set(1, 1, 0, Blocks.AppleLeaves.Slab).Set(3, 1, 0, Blocks.Hay.Slab);
        plot.Fill(0, 3, -1, 4, 3, 1, cloth.Slab).Fill(0, 3, 2, 4, 3, 3, cloth);
        Spot behind = plot.Spot(2.5f, 0, 2);
        return new Structure(plot.Area, plot.Approach(2.5f, -1.5f), behind, behind, [behind]);
    }

    /// <summary>A ridge tent of 8 by 6, open at the front, with one post inside.</summary>
    public Structure Tent(int x, int z, Facing front, Block? cloth = null)
    {
        Block canvas = cloth ?? Blocks.Canvas;
        Plot plot = Plot(x, z, 8, 6, front);
        for (int y = 0; y < 4; y++)
        {
            plot.Fill(y, y, plot.Back, plot.Right - y, y, plot.Back, canvas);
            plot.Fill(y, y, 0, y, y, plot.Back, canvas.Stairs(Facing.East));
            plot.Fill(plot.Right - y, y, 0, plot.Right - y, y, plot.Back, canvas.Stairs(Facing.West));
        }
        Spot inside = plot.Spot(4, 0, 3), entrance = plot.Approach(4, -1.5f);
        return new Structure(plot.Area, entrance, inside, inside, [inside, entrance]);
    }

    public void Campfire(int x, int z) =>
        Plot(x, z, 3, 3).Layers(-1, -1, Blocks.Cobble).Set(1, 0, 1, Blocks.Embers.Slab);

    /// <summary>A fixed heap of crates, or of hay or anything else, two high: cover.</summary>
    public void Heap(int x, int z, Block? block = null) => Lump(x, z, block ?? Blocks.Crate);

    /// <summary>A pole with a banner that flies to the east.</summary>
    public void Flag(int x, int z, Block? cloth = null, int height = 7)
    {
        int foot = (int)OnTop(x, z).Position.Y;
        Fill(new Area(x, z, 1, 1), foot, foot + height, Blocks.Steel.Post);
        Block banner = (cloth ?? Blocks.RedCloth).As(BlockShape.Pane);
        Grid.Fill(new Cell(x, foot + height - 2, z), new Cell(x + 2, foot + height - 1, z), banner);
    }

    /// <summary>A mill of 7 by 7 whose turning sails stand 19 high: a landmark.</summary>
    public void Windmill(int x, int z, Facing front)
    {
        const int Hub = 11;
        Plot plot = Plot(x, z, 7, 7, front).Layers(0, 3, Blocks.Cobble).Layers(4, 4, Blocks.DarkPlanks.Slab);
        plot.Layers(4, Hub + 1, Blocks.Plaster, inset: 1).Layers(8, 8, Blocks.DarkPlanks, inset: 1);
        plot.Fill(3, 0, 0, 3, 2, 0, Blocks.DarkPlanks).Fill(3, 5, 1, 3, 6, 1, Blocks.BlueGlass);
        for (int tier = 0; tier < 4; tier++) plot.Layers(Hub + 2 + tier, Hub + 2 + tier, Blocks.RedRoof, inset: tier);
        plot.Set(3, Hub, 0, Blocks.OakLog).Spot(3.5f, Hub + 0.5f, -0.6f).With(Decor.MillSails);
    }

    /// <summary>Two poles with pennants strung between them.</summary>
    public void Bunting((int X, int Z) from, (int X, int Z) to)
    {
        const int Height = 6;
        int top = DryGroundAt(from.X, from.Z) + Height;
        foreach ((int x, int z) in new[] { from, to })
            Fill(new Area(x, z, 1, 1), DryGroundAt(x, z), top, Blocks.DarkPlanks.Post);
        Spot near = At(from.X, top, from.Z).Raised(-0.1f), far = At(to.X, top, to.Z);
        near.LookingAt(far).With(Decor.Bunting(Maths.RoundToInt(Vector3.Distance(near, far))));
    }

    /// <summary>A long banner hung in a column, against a wall, down from a height.</summary>
    public void Banner(int x, int top, int z, Facing wall, int length = 4)
    {
        var column = new Area(x, z, 1, 1);
        Fill(column, top - length, top - 1, Blocks.RedCloth.As(BlockShape.Sash).Turned((int)wall));
        Fill(column, top - 1, top, Blocks.Gilt.As(BlockShape.Sash).Turned((int)wall));
    }

    /// <summary>A lamp on a post in each column.</summary>
    public void Lamps(Block? light, params (int X, int Z)[] columns)
    {
        foreach ((int x, int z) in columns) Lamp(x, z, light);
    }
}
