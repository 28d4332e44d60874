namespace Brimlock.Content;

// Mesas, ridges and the ground between them.
public abstract partial class Place
{
    /// <summary>A sheer table of rock along a course, with a broken skirt. One point makes a round butte.</summary>
    public void Mesa(int width, int height, params (int X, int Z)[] course)
    {
        const int LeastDrop = 7;
        foreach ((int x, int z, float inside) in Along(course, width, fringe: 1, wobble: 3))
        {
            // Cut in squares of two columns, which halves the triangles of its sides.
            if (((x | z) & 1) != 0) continue;
            int level = inside > -0.5f ? height : height - LeastDrop - 3 * (int)(Chance(x, z) * 3);
            foreach ((int east, int north) in OnLand(new Area(x, z, 2, 2)))
            {
                if (level > GroundAt(east, north)) Ledge(east, north, level, Landscape.Rock);
            }
        }
    }

    /// <summary>A wall of rock along a course, in broad slabs that fall away from its crest.</summary>
    public void Ridge(int width, int height, params (int X, int Z)[] course)
    {
        const int Slab = 3, Lowest = 3;
        IEnumerable<IGrouping<(int X, int Z), (int X, int Z, float Inside)>> slabs =
            Along(course, width, fringe: 0, wobble: 2).GroupBy(at => ((at.X - land.X) / Slab, (at.Z - land.Z) / Slab));
        foreach (IGrouping<(int X, int Z), (int X, int Z, float Inside)> slab in slabs)
        {
            float share = 0.55f + 0.7f * slab.Average(at => at.Inside) / width + 0.2f * Chance(slab.Key.X, slab.Key.Z);
            int level = Math.Max(Lowest, (int)(height * share) & ~1);
            foreach ((int x, int z, _) in slab)
            {
                if (level > GroundAt(x, z)) Ledge(x, z, level, Landscape.Rock);
            }
        }
    }

    /// <summary>Shallow water along a course, wherever the ground is level with its surface.</summary>
    public void Stream(int width, int surface, params (int X, int Z)[] course)
    {
        foreach ((int x, int z, _) in Along(course, width, fringe: 0, wobble: 2.5f))
        {
            if (GroundAt(x, z) != surface) continue;
            Ledge(x, z, surface - 1, Landscape.Rock);
            Flood(x, z, surface);
        }
    }

    /// <summary>Another ground in a ragged band along a course: a lawn, a spill. Plants still grow on it.</summary>
    public void Patch(int width, Block ground, params (int X, int Z)[] course)
    {
        foreach ((int x, int z, _) in Along(course, width, fringe: 0, wobble: 3))
        {
            bool wasTended = ColumnAt(x, z).IsTended;
            Pave(x, z, ground);
            ColumnAt(x, z).IsTended = wasTended;
        }
    }

    /// <summary>Once all is described, turns the landscape's rock into other rock between two heights.</summary>
    public void Stratum(int bottom, int top, Block rock) => scatterings.Add(() =>
    {
        foreach ((int x, int z) in land.Columns)
        {
            for (int y = bottom; y < top; y++)
            {
                if (Grid[x, y, z] == Landscape.Rock) Grid[x, y, z] = rock;
            }
        }
    });
}
