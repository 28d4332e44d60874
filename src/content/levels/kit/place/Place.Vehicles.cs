namespace Brimlock.Content;

// Vehicles made of blocks never move: they are cover and landmarks.
public abstract partial class Place
{
    /// <summary>A parked lorry of 4 by 9, with a post on its open bed.</summary>
    public Structure Lorry(int x, int z, Facing front, Block? paint = null)
    {
        Block body = paint ?? Blocks.GreenMetal;
        Plot plot = Plot(x, z, 4, 9, front).Layers(0, 0, Blocks.DarkSteel.TopSlab);
        foreach (int axle in new[] { 1, 6, 7 })
            plot.Set(0, 0, axle, Blocks.Rubber).Set(3, 0, axle, Blocks.Rubber);
        plot.Fill(0, 1, 0, 3, 1, 3, body).Fill(1, 1, 0, 2, 1, 0, Blocks.Vent).Fill(0, 2, 2, 3, 2, 2, Blocks.BlueGlass);
        plot.Fill(0, 2, 3, 3, 2, 3, body).Fill(0, 3, 2, 3, 3, 3, body.Slab);
        plot.Fill(0, 1, 4, 0, 1, 8, Blocks.DarkPlanks.Fence).Fill(3, 1, 4, 3, 1, 8, Blocks.DarkPlanks.Fence);
        Spot bed = plot.Spot(2, 1, 6);
        return new Structure(plot.Area, plot.Approach(2, 10.5f), bed, bed, [bed]);
    }

    /// <summary>A goods wagon of 4 by 10, as wide as a railway, that can be walked through from side to side.</summary>
    public Structure Wagon(int x, int z, Facing front, Block? paint = null)
    {
        Plot plot = Plot(x, z, 4, 10, front).Layers(0, 0, Blocks.DarkSteel.TopSlab);
        foreach (int axle in new[] { 1, 8 }) plot.Fill(0, 0, axle, 3, 0, axle, Blocks.DarkSteel);
        plot.Walls(1, 3, paint ?? Blocks.RedPlanks).Corners(1, 3, Blocks.DarkSteel).Fill(0, 1, 4, 3, 3, 5, Blocks.Air);
        plot.Layers(4, 4, Blocks.Cladding.Slab).Fill(1, 4, 0, 2, 4, 9, Blocks.Cladding);
        Spot inside = plot.Spot(2, 1, 5);
        return new Structure(plot.Area, plot.Approach(-1.5f, 5), inside, inside, [inside]);
    }

    /// <summary>A sailing boat of 5 by 12, afloat with its deck one block above the water.</summary>
    public Structure Boat(int x, int z, Facing bow, Block? sail = null)
    {
        Require(DryGroundAt(x, z) > GroundAt(x, z), $"The boat at ({x}, {z}) is not on water.");
        var plot = new Plot(this, Footprint(x, z, 5, 12, bow), bow, DryGroundAt(x, z));
        for (int taper = 0; taper < 3; taper++)
        {
            int start = 4 - 2 * taper, left = taper, right = plot.Right - taper;
            plot.Fill(left, -1, start, right, 0, plot.Back, Blocks.DarkPlanks);
        }
        plot.Fill(1, 0, 4, 3, 0, plot.Back - 1, Blocks.Planks).Fill(2, 1, -1, 2, 1, 1, Blocks.DarkPlanks.Slab);
        plot.Fill(0, 1, plot.Back, 4, 1, plot.Back, Blocks.Planks.Fence).Set(2, 2, plot.Back, Blocks.Lantern);
        plot.Fill(2, 1, 4, 2, 11, 4, Blocks.OakLog.Post);
        Block cloth = (sail ?? Blocks.WhiteCloth).As(BlockShape.Pane);
        for (int row = 0; row < 6; row++) plot.Fill(2, 4 + row, 5, 2, 4 + row, 11 - row, cloth);
        Spot deck = plot.Spot(2.5f, 1, 8);
        return new Structure(plot.Area, deck, deck, deck, [deck]);
    }
}
