namespace Brimlock.Content;

public abstract partial class Place
{
    private const int TreeSpacing = 5, BorderTreeOdds = 90;

    /// <summary>Scattering waits until all else is described, and so never blocks a door, a road or a spot.</summary>
    private readonly List<Action> scatterings = [];
    private readonly List<(int X, int Z)> trunks = [];

    /// <summary>One tree: of the given kind, or of one that grows in this landscape.</summary>
    public void Tree(int x, int z, TreeKind? kind = null)
    {
        var foot = new Cell(x, DryGroundAt(x, z), z);
        new TreeBuilder(Grid, foot, Chance(x, z, purpose: 1)).Grow(kind ?? Pick(Landscape.Trees, x, z));
        Claim(new Area(x, z, 1, 1));
        trunks.Add((x, z));
    }

    /// <summary>Scatters trees over the free ground of an area; fewer than asked for, if there is no room.</summary>
    public void Forest(Area area, int count, params TreeKind[] kinds) => scatterings.Add(() =>
    {
        foreach ((int x, int z) in Shuffled(area).Where(at => HasRoomForTree(at.X, at.Z)).Take(count))
            Tree(x, z, kinds.Length > 0 ? Pick(kinds, x, z) : null);
    });

    /// <summary>Trees in rows.</summary>
    public void Orchard(Area area, TreeKind kind = TreeKind.Apple)
    {
        const int Pitch = 7;
        for (int x = area.X + 2; x <= area.MaxX - 2; x += Pitch)
            for (int z = area.Z + 2; z <= area.MaxZ - 2; z += Pitch) Tree(x, z, kind);
    }

    /// <summary>Sows the free ground of an area with plants: those given, or those of the landscape.</summary>
    public void Meadow(Area area, float density = 0.3f, params Block[] plants) => scatterings.Add(() =>
    {
        foreach ((int x, int z) in OnLand(area))
        {
            // Plants gather in drifts, as they do in the wild.
            float odds = density * 2 * Noise.Smooth(x, z, 6, seed + 3);
            if (Chance(x, z, purpose: 2) < odds && ColumnAt(x, z).IsWild && Grid[x, GroundAt(x, z), z].IsAir)
                Grid[x, GroundAt(x, z), z] = Pick(plants.Length > 0 ? plants : Landscape.Plants, x, z);
        }
    });

    /// <summary>A lump of rock to take cover behind.</summary>
    public void Boulder(int x, int z, Block? block = null) => Lump(x, z, block ?? Landscape.Rock);

    public void Bush(int x, int z, Block? leaves = null) => Lump(x, z, leaves ?? Blocks.OakLeaves);

    /// <summary>Rows of a crop on tilled soil. The crop hides nobody and stops nothing.</summary>
    public void Field(Area area, Block? crop = null)
    {
        Pave(area, Blocks.Farmland);
        foreach ((int x, int z) in OnLand(area))
            if ((x - area.X) % 3 != 2 && Grid[x, GroundAt(x, z), z].IsAir)
                Grid[x, GroundAt(x, z), z] = crop ?? Blocks.Wheat;
        Claim(area);
    }

    private void Lump(int x, int z, Block block)
    {
        var sideways = (Facing)(int)(Chance(x, z) * 4);
        Plot(x, z, 3, 2, sideways).Layers(0, 0, block).Fill(0, 1, 1, 1, 1, 1, block).Set(2, 0, 0, Blocks.Air);
    }

    private void Grow()
    {
        Meadow(Whole, Landscape.Growth);
        scatterings.ForEach(scatter => scatter());
        foreach ((int x, int z) in land.Grown(-2).Columns)
        {
            bool isChosen = Whole.DistanceTo(x, z) > 2 && Chance(x, z, purpose: 3) * BorderTreeOdds < 1;
            if (isChosen && HasRoomForTree(x, z)) Tree(x, z);
        }
    }

    private IEnumerable<(int X, int Z)> Shuffled(Area area) =>
        OnLand(area).OrderBy(at => Chance(at.X, at.Z, purpose: 4));

    private bool HasRoomForTree(int x, int z) =>
        OnLand(Area.Around(x, z, 3, 3)).All(at => ColumnAt(at.X, at.Z).IsWild)
        && OnLand(Area.Around(x, z, 7, 7)).All(at => !ColumnAt(at.X, at.Z).IsBuiltOn)
        && trunks.All(trunk => Math.Max(Math.Abs(trunk.X - x), Math.Abs(trunk.Z - z)) >= TreeSpacing);
}
