/*
 * Surrounds a level with scenery: land or sea on each side and corner, and two rows of mountains,
 * mesas or towers on the sides without sea. Build goes round the four sides, where LayPlain and
 * RaiseRow add boxes to two shared mesh builders, and attaches both meshes to the parent at the
 * end. Sizes and positions come from Roll, whose counter moves on with each call, so adding,
 * dropping or reordering a call changes everything rolled after it.
 */
namespace Brimlock.Content;

/// <summary>The far country around a level, in few boxes: plain or sea, and peaks, mesas or towers.</summary>
internal sealed class Skyline(Landscape landscape, Area land, IReadOnlySet<Facing> seaSides, int seed)
{
    private const int PlainReach = 600, NearRow = 30, FarRow = 90, SnowLine = 40;

    private readonly BlockMeshBuilder ground = new(Blocks.Set), sea = new(Blocks.Set);
    private int rolls;

    private Bounds Viewpoints => land.Space(Place.Bottom, PlainReach);

    public void Build(GameObject parent)
    {
        for (Facing side = Facing.North; side <= Facing.West; side++)
        {
            LayPlain(side);
            if (seaSides.Contains(side)) continue;
            RaiseRow(side, NearRow, spacing: 30, lowest: 10, highest: 24);
            RaiseRow(side, FarRow, spacing: landscape.Horizon == Horizon.Mountains ? 56 : 36, lowest: 36, highest: 76);
        }
        ground.AddTo(parent, "Skyline", BlockPass.Solid);
        sea.AddTo(parent, "Open Sea", BlockPass.Water);
    }

    private void LayPlain(Facing side)
    {
        const int SeaDepth = 4;
        Area outer = land.Grown(PlainReach);
        Area plain = side switch
        {
            Facing.North => land with { Z = land.MaxZ + 1, Depth = PlainReach },
            Facing.South => land with { Z = outer.Z, Depth = PlainReach },
            Facing.East => land with { X = land.MaxX + 1, Width = PlainReach },
            _ => land with { X = outer.X, Width = PlainReach },
        };
        // Each side also lays the corner between itself and the next, so four passes lay each
        // corner once. For north, with east next, both sums are 1, which picks the corner beyond
        // MaxX and MaxZ.
        Facing next = side.Turned(1);
        Area corner = new(
            side.StepX + next.StepX > 0 ? land.MaxX + 1 : outer.X,
            side.StepZ + next.StepZ > 0 ? land.MaxZ + 1 : outer.Z,
            PlainReach, PlainReach);
        Lay(plain, seaSides.Contains(side));
        // A corner is sea if either side it joins is, so open water isn't cut off at the end of a
        // side.
        Lay(corner, seaSides.Contains(side) || seaSides.Contains(next));

        void Lay(Area area, bool isSea)
        {
            Box(area, Place.Bottom, isSea ? -SeaDepth : 0, isSea ? Blocks.Sand : landscape.Ground);
            if (isSea) sea.AddTop(BlockWorld.BelowSurface(area.Space(-1, 0)), Blocks.Water, landscape.Climate);
        }
    }

    private void RaiseRow(Facing side, int distance, int spacing, int lowest, int highest)
    {
        Area ring = land.Grown(distance);
        int length = side.StepX == 0 ? ring.Width : ring.Depth;
        // Each side starts at the corner that the one before stops short of, so no corner gets two
        // peaks.
        for (int along = 0; along < length; along += spacing)
        {
            (int x, int z) = side switch
            {
                Facing.North => (ring.X + along, ring.MaxZ),
                Facing.East => (ring.MaxX, ring.MaxZ - along),
                Facing.South => (ring.MaxX - along, ring.Z),
                _ => (ring.X, ring.Z + along),
            };
            (x, z) = (x + Roll(-6, 6), z + Roll(-6, 6));
            int height = (int)(Roll(lowest, highest) * landscape.SkylineScale);
            // The cap, 44 in the near row and 164 in the far one, limits how far a broad foot
            // spreads back towards the land.
            int width = Math.Min(2 * (distance - 8), Roll(24, 40) + height);
            if (landscape.Horizon == Horizon.Towers) Tower(x, z, height + 12);
            else if (landscape.Horizon == Horizon.Mesas) Mesa(x, z, width, height * 3 / 4 + 4);
            else Mountain(x, z, width, height);
        }
    }

    /// <summary>Tiers that narrow fast at first and then slowly, so that the outline rises to a peak.</summary>
    private void Mountain(int x, int z, int width, int height)
    {
        const int TreeLine = 26;
        // A peak 60 high has 11 tiers and snow above 40: tops of 5 to 21 are lowland, 27 to 38
        // rock, and 43 to 60 snow.
        int tiers = height > TreeLine ? 11 : 4, snowLine = Math.Max(SnowLine, height * 2 / 3);
        Block lowland = landscape.Ground == Blocks.Snow ? Blocks.DeepSnow : Blocks.OakLeaves;
        for (int tier = 0; tier < tiers; tier++)
        {
            int top = height * (tier + 1) / tiers;
            // With a width of 40 and 4 tiers this gives 43, 30, 19 and 10. The 3 keeps the top
            // tier from shrinking to nothing.
            int side = 3 + (int)(width * MathF.Pow(1 - (float)tier / tiers, 1.25f));
            Block block = top > snowLine ? Blocks.DeepSnow : top > TreeLine ? landscape.Rock : lowland;
            (x, z) = (x + Roll(-1, 1), z + Roll(-1, 1));
            // The shifts of x and z add up from tier to tier, so a peak can lean. Each tier starts
            // at the height where the last ended, which leaves no gap.
            Box(Area.Around(x, z, side + Roll(0, 4), side + Roll(0, 4)), height * tier / tiers, top, block);
        }
    }

    private void Mesa(int x, int z, int width, int height)
    {
        Area butte = Area.Around(x, z, Roll(12, width / 2), Roll(12, width / 2));
        Box(butte.Grown(9), 0, height / 4, landscape.Soil);
        Box(butte.Grown(4), height / 4, height / 2, landscape.Rock);
        Box(butte, height / 2, height - 2, landscape.Rock);
        Box(butte, height - 2, height, landscape.Soil);
    }

    private void Tower(int x, int z, int height)
    {
        // One tile holds four storeys of four rooms.
        const int FacadeSize = 12;
        Area shaft = Area.Around(x, z, Roll(15, 22), Roll(15, 22));
        ground.AddBox(shaft.Space(0, height), Blocks.FarWindows, landscape.Climate, Viewpoints, FacadeSize);
        Box(shaft.Grown(-3), height, height + 3, Blocks.DarkSteel);
        Box(Area.Around(x, z, 1, 1), height + 3, height + Roll(4, 8), Blocks.RedLight);
    }

    private void Box(Area area, int bottom, int top, Block block)
    {
        // Far textures are drawn larger, or they would blur into flat colour.
        const int TileSize = 8;
        ground.AddBox(area.Space(bottom, top), block, landscape.Climate, Viewpoints, top > 0 ? TileSize : 1);
    }

    /// <summary>
    /// The cast comes before lowest is added, so negative ranges aren't skewed towards zero. With
    /// noise from 0 up to 1, Roll(-6, 6) has 13 outcomes, both ends included.
    /// </summary>
    private int Roll(int lowest, int highest) => lowest + (int)(Noise.At(rolls++, 0, seed) * (highest - lowest + 1));
}
