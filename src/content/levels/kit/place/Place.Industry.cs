namespace Brimlock.Content;

public abstract partial class Place
{
    /// <summary>
    /// A shipping container of 4 by 8 by 4, on the ground or on the containers already there. An open one can be
    /// walked through, and has its post inside; a shut one has it on top.
    /// </summary>
    public Structure Container(int x, int z, Facing front, Block? paint = null, bool isOpen = false)
    {
        Plot ground = Plot(x, z, 4, 8, front);
        var plot = new Plot(this, ground.Area, front, (int)OnTop(x, z).Position.Y);
        Block[] paints = [Blocks.RedMetal, Blocks.BlueMetal, Blocks.GreenMetal, Blocks.YellowMetal];
        plot.Layers(0, 3, paint ?? Pick(paints, x + plot.Level, z));
        if (isOpen) plot.Fill(1, 0, 0, 2, 2, plot.Back, Blocks.Air);
        else plot.Fill(1, 0, 0, 2, 2, 0, Blocks.Steel);
        Spot inside = plot.Spot(2, isOpen ? 0 : 4, 4);
        return new Structure(plot.Area, ground.Approach(2, -1.5f), inside, inside, [inside]);
    }

    /// <summary>A floor on legs at a height: a catwalk, a stage. The level adds stairs to it.</summary>
    public Structure Platform(Area area, int height, Block? block = null, bool hasRails = false)
    {
        var plot = new Plot(this, area, area.Lengthwise, 0);
        plot.Layers(height - 1, height - 1, block ?? Blocks.TreadPlate);
        Legs(plot, height - 1, block ?? Blocks.DarkSteel);
        if (hasRails)
        {
            Block rail = (block ?? Blocks.YellowMetal).Fence;
            plot.Fill(0, height, 0, 0, height, plot.Back, rail);
            plot.Fill(plot.Right, height, 0, plot.Right, height, plot.Back, rail);
        }
        return Walkway(plot, height);
    }

    /// <summary>A solid round tower with bands and a low cap: a silo, an oil tank, a chimney, a lighthouse.</summary>
    public Spot Silo(int x, int z, int radius, int height, Block? block = null, Block? band = null)
    {
        const int BandPitch = 4;
        Plot plot = Plot(x, z, 2 * radius + 1, 2 * radius + 1);
        foreach ((int east, int north) in plot.Area.Columns)
        {
            float distance = new Vector2(east - x, north - z).Length();
            if (distance > radius + 0.45f) continue;
            int cap = distance < radius - 0.5f ? 1 : 0;
            Stack(east, north, plot.Level, plot.Level + height + cap, block ?? Blocks.Steel);
            for (int y = height - 1; y > 0; y -= BandPitch)
                Grid[east, plot.Level + y, north] = band ?? Blocks.DarkSteel;
        }
        return OnTop(x, z);
    }

    /// <summary>A lattice mast of 3 by 3 with a red light on top: an aerial, a derrick, a gantry.</summary>
    public void Mast(int x, int z, int height, Block? block = null) =>
        Lattice(Plot(x, z, 3, 3), height, block ?? Blocks.RedMetal);

    /// <summary>A mast with a jib that reaches out of its front, and a load hanging from it.</summary>
    public void Crane(int x, int z, Facing front, int height = 14, int reach = 10)
    {
        Plot plot = Plot(x, z, 3, 3, front);
        Lattice(plot, height, Blocks.YellowMetal);
        plot.Fill(1, height - 1, -reach, 1, height - 1, 6, Blocks.YellowMetal);
        plot.Fill(0, height - 3, 5, 2, height - 2, 6, Blocks.Concrete);
        plot.Fill(1, height - 5, -reach, 1, height - 2, -reach, Blocks.DarkSteel.Post);
        plot.Set(1, height - 6, -reach, Blocks.Crate);
    }

    /// <summary>A railway track, 4 wide, on the ground along the length of an area.</summary>
    public void Railway(Area area)
    {
        Pave(area.Grown(1), Blocks.Gravel);
        Plot plot = Plot(area, area.Lengthwise);
        for (int z = 0; z < plot.Depth; z += 2) plot.Fill(0, -1, z, plot.Right, -1, z, Blocks.DarkPlanks);
        Spot middle = plot.Spot(plot.Width / 2f, 0, plot.Depth / 2f);
        Put(new Occupant(middle, Decor.Rails(plot.Depth), null) { MayBeBuried = true });
    }

    /// <summary>A pipe on supports, high enough to walk under, along a course of straight legs.</summary>
    public void Pipeline(params (int X, int Z)[] course) => Line(course, (x, z, y) =>
    {
        bool isSupported = (x + z) % 7 == 0 || course.Contains((x, z));
        if (isSupported) Fill(new Area(x, z, 1, 1), y, y + DoorHeight, Blocks.DarkSteel.Post);
        Grid[x, y + DoorHeight, z] = isSupported ? Blocks.DarkSteel : Blocks.Rust;
    });

    private static void Lattice(Plot plot, int height, Block block)
    {
        plot.Layers(0, 0, Blocks.Concrete).Corners(1, height - 1, block.Post);
        for (int y = height - 2; y > 1; y -= 3) plot.Walls(y, y, block.Fence);
        plot.Layers(height - 1, height - 1, block).Set(1, height, 1, Blocks.RedLight.As(BlockShape.Lantern));
    }
}
