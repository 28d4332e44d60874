namespace Brimlock.Content;

// Land that is lifted or hollowed out as a whole.
public abstract partial class Place
{
    /// <summary>Lifts the land of an area, border and all, behind a sheer wall. Things still grow on it.</summary>
    public void Upland(Area area, int rise, Block? wall = null, Block? cover = null)
    {
        foreach ((int x, int z) in OnLand(area))
        {
            if (cover is { } top) ColumnAt(x, z).Cover = top;
            Ledge(x, z, GroundAt(x, z) + rise, wall ?? Landscape.Rock);
        }
    }

    /// <summary>A ragged round pit with a level floor and sheer sides.</summary>
    public void Quarry(int x, int z, int radius, int floor, Block ground, Block wall)
    {
        foreach ((int east, int north, float inside) in Blot(x, z, radius, fringe: 3))
        {
            if (inside > 0) ColumnAt(east, north).Cover = ground;
            Ledge(east, north, inside > 0 ? floor : GroundAt(east, north), wall);
        }
    }

    /// <summary>
    /// A domed cave under the land. Its floor becomes the ground, so everything can be put in it as in the open.
    /// </summary>
    public void Cavern(int x, int z, int radius, int floor, int height, Block ground)
    {
        const int LowestRoof = 5;
        foreach ((int east, int north, float inside) in Blot(x, z, radius, fringe: 0))
        {
            int vault = (int)((height - LowestRoof) * MathF.Min(1, 1.6f * inside / radius));
            Undermine(east, north, floor, LowestRoof + vault, ground);
        }
    }

    /// <summary>Makes room under the land of one column, and leaves the land above as a roof.</summary>
    private void Undermine(int x, int z, int floor, int height, Block ground)
    {
        ref Column column = ref ColumnAt(x, z);
        Stack(x, z, floor, floor + height, Blocks.Air);
        Grid[x, floor - 1, z] = ground;
        (column.Height, column.Cover, column.IsLedge, column.IsBuiltOn) = (floor, ground, true, true);
    }

    /// <summary>The columns of a ragged circle, cut in steps of three columns to keep its triangles few.</summary>
    private IEnumerable<(int X, int Z, float Inside)> Blot(int x, int z, int radius, int fringe)
    {
        const int Grain = 3, Wobble = 4;
        int side = 2 * (radius + fringe + Wobble) + 1;
        foreach ((int east, int north) in OnLand(Area.Around(x, z, side, side)))
        {
            var at = new Vector2(east - east % Grain + 1, north - north % Grain + 1);
            float inside = radius - Vector2.Distance(at, new Vector2(x, z))
                + Wobble * (Noise.Smooth(at.X, at.Y, 7, seed + 4) - 0.5f);
            if (inside > -fringe) yield return (east, north, inside);
        }
    }
}
