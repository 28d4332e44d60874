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
        {
            if ((x - area.X) % 3 != 2 && Grid[x, GroundAt(x, z), z].IsAir)
                Grid[x, GroundAt(x, z), z] = crop ?? Blocks.Wheat;
        }

        Claim(area);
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

    /// <summary>A raised box of flowers.</summary>
    public void FlowerBed(Area area)
    {
        Plot bed = Plot(area).Layers(0, 0, Blocks.DarkPlanks);
        foreach ((int x, int z) in area.Columns)
            Grid[x, bed.Level + 1, z] = Pick([Blocks.Poppy, Blocks.Buttercup, Blocks.Cornflower, Blocks.Daisy], x, z);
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
