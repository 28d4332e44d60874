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

    /// <summary>A stepped pyramid with a stair up its front. Each tier is 2 high and 2 further in.</summary>
    public Structure Pyramid(Area area, Facing front, int tiers, Block? block = null)
    {
        Block stone = block ?? Landscape.Masonry;
        Plot plot = Plot(area, front);
        Require(Math.Min(area.Width, area.Depth) >= 4 * tiers + 2, $"The pyramid at {area} has too many tiers.");
        for (int tier = 0; tier < tiers; tier++) plot.Layers(2 * tier, 2 * tier + 1, stone, inset: 2 * tier);
        plot.Flight(plot.Width / 2 - 2, 0, -2, Facing.North, 2 * tiers, Landscape.Road, width: 4);
        Spot top = plot.Spot(plot.Width / 2f, 2 * tiers, plot.Depth / 2f), foot = plot.Approach(plot.Width / 2f, -3.5f);
        return new Structure(area, foot, top, top, [top, foot]);
    }

    /// <summary>A square column with a base and a head.</summary>
    public void Pillar(int x, int z, int height, Block? block = null, Block? trim = null) =>
        Plot(x, z, 1, 1).Layers(0, height - 1, trim ?? Landscape.Road)
            .Layers(1, height - 2, block ?? Landscape.Masonry);
}
