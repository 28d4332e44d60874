namespace Brimlock.Content;

/// <summary>
/// An area seen from its front, so that a structure is described once for all four facings: x runs to the right,
/// z from the front to the back ("north"), and y = 0 is the first layer above the ground.
/// </summary>
public sealed class Plot(Place place, Area area, Facing front, int level)
{
    private readonly int turns = (int)front.Opposite;

    public Area Area => area;
    public int Level => level;
    public int Width => turns % 2 == 0 ? area.Width : area.Depth;
    public int Depth => turns % 2 == 0 ? area.Depth : area.Width;
    public int Right => Width - 1;
    public int Back => Depth - 1;

    public Cell CellAt(int x, int y, int z) => turns switch
    {
        0 => new(area.X + x, level + y, area.Z + z),
        1 => new(area.X + z, level + y, area.MaxZ - x),
        2 => new(area.MaxX - x, level + y, area.MaxZ - z),
        _ => new(area.MaxX - z, level + y, area.Z + x),
    };

    /// <summary>The same plot, seen from the side that is some quarter turns to the right of its front.</summary>
    public Plot Turned(int quarters) => new(place, area, front.Turned(quarters), level);

    /// <summary>A spot, measured in metres from the front left corner, that looks out of the front.</summary>
    public Spot Spot(float x, float y, float z)
    {
        Vector3 origin = CellAt(0, 0, 0).Center;
        Vector3 right = CellAt(1, 0, 0).Center - origin, back = CellAt(0, 0, 1).Center - origin;
        return new Spot(place, origin + right * (x - 0.5f) + back * (z - 0.5f) + Vector3.Up * (y - 0.5f), front.Yaw);
    }

    /// <summary>A spot on the ground outside the plot, which is levelled for it and kept clear.</summary>
    public Spot Approach(float x, float z)
    {
        Cell near = Cell.Of(new Vector3(x - 0.5f, 0, z - 0.5f)), far = Cell.Of(new Vector3(x, 0, z));
        Area apron = AreaOf(near.X, near.Z, far.X, far.Z);
        place.Grade(apron, level);
        place.KeepClear(apron.Grown(1));
        return Spot(x, 0, z);
    }

    /// <summary>The world's columns between two of the plot's, both included.</summary>
    public Area AreaOf(int x0, int z0, int x1, int z1)
    {
        Cell from = CellAt(x0, 0, z0), to = CellAt(x1, 0, z1);
        return Area.Between((from.X, from.Z), (to.X, to.Z));
    }

    public Plot Set(int x, int y, int z, Block block) => Fill(x, y, z, x, y, z, block);

    /// <summary>Fills the box between two corner cells, both included.</summary>
    public Plot Fill(int x0, int y0, int z0, int x1, int y1, int z1, Block block)
    {
        place.Fill(AreaOf(x0, z0, x1, z1), level + Math.Min(y0, y1), level + Math.Max(y0, y1) + 1, block.Turned(turns));
        return this;
    }

    /// <summary>Fills whole layers, drawn in from the rim by <paramref name="inset"/> (or out, if negative).</summary>
    public Plot Layers(int y0, int y1, Block block, int inset = 0) =>
        Fill(inset, y0, inset, Right - inset, y1, Back - inset, block);

    public Plot Walls(int y0, int y1, Block block) =>
        Fill(0, y0, 0, Right, y1, 0, block).Fill(0, y0, Back, Right, y1, Back, block)
            .Fill(0, y0, 0, 0, y1, Back, block).Fill(Right, y0, 0, Right, y1, Back, block);

    public Plot Corners(int y0, int y1, Block block) =>
        Fill(0, y0, 0, 0, y1, 0, block).Fill(Right, y0, 0, Right, y1, 0, block)
            .Fill(0, y0, Back, 0, y1, Back, block).Fill(Right, y0, Back, Right, y1, Back, block);

    /// <summary>A solid flight from cell (x, y, z) with room above it; its width runs to the climber's right.</summary>
    public Plot Flight(int x, int y, int z, Facing rising, int steps, Block block, int width = Place.DoorWidth)
    {
        Facing right = rising.Turned(1);
        if (y == 0)
        {
            int lastX = x + rising.StepX * steps + right.StepX * (width - 1);
            int lastZ = z + rising.StepZ * steps + right.StepZ * (width - 1);
            place.Grade(AreaOf(x - rising.StepX, z - rising.StepZ, lastX, lastZ), level);
        }
        for (int step = 0; step < steps; step++)
        {
            int x0 = x + rising.StepX * step, z0 = z + rising.StepZ * step;
            int x1 = x0 + right.StepX * (width - 1), z1 = z0 + right.StepZ * (width - 1);
            Fill(x0, y, z0, x1, y + step, z1, block).Fill(x0, y + step, z0, x1, y + step, z1, block.Stairs(rising));
            Fill(x0, y + step + 1, z0, x1, y + step + Place.DoorHeight, z1, Blocks.Air);
        }
        return this;
    }

    /// <summary>A pitched roof with eaves, its ridge running from left to right, over a solid attic.</summary>
    public Plot Gable(int y, Block roof, Block edge, Block attic)
    {
        for (int near = -1, far = Depth; near <= far; near++, far--, y++)
        {
            if (far - near > 1) Fill(0, y, near + 1, Right, y, far - 1, attic);
            Course(near, near == far ? null : Facing.North);
            if (near != far) Course(far, Facing.South);
        }
        return this;

        void Course(int z, Facing? rising)
        {
            Fill(-1, y, z, Width, y, z, rising is null ? edge.Slab : edge.Stairs(rising.Value));
            Fill(0, y, z, Right, y, z, rising is null ? roof.Slab : roof.Stairs(rising.Value));
        }
    }
}
