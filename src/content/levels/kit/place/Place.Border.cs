namespace Brimlock.Content;

public abstract partial class Place
{
    private const int InvisibleWallTop = 200, InvisibleWallThickness = 4;
    private const float WalkerHeight = 2.2f;

    private Bounds Viewpoints => Whole.Grown(1).Space(Bottom, InvisibleWallTop);

    private void RaiseBorder()
    {
        foreach ((int x, int z) in land.Columns)
        {
            if (Whole.Contains(x, z)) continue;
            if (Landscape.Horizon == Horizon.Towers) RaiseHouseFront(x, z);
            else RaiseCrag(x, z);
        }
    }

    /// <summary>Rock in broad slabs, too high to step on, that climbs away from the level in uneven tiers.</summary>
    private void RaiseCrag(int x, int z)
    {
        const int Slab = 4, LowestTier = 2;
        int slabX = x & -Slab, slabZ = z & -Slab;
        int tier = Math.Max(0, (Whole.DistanceTo(slabX + 1, slabZ + 1) - 1) / Slab);
        float swell = Noise.Smooth(slabX, slabZ, 22, seed + 2);
        int height = LowestTier + (int)(tier + swell * swell * (4 + 3 * tier) + Chance(slabX, slabZ) * 2);
        Ledge(x, z, height, Landscape.Rock);
    }

    /// <summary>A closed row of town houses of different heights, with some of their windows lit.</summary>
    private void RaiseHouseFront(int x, int z)
    {
        const int Lot = 12;
        int lotX = (x + BorderWidth) / Lot, lotZ = (z + BorderWidth) / Lot;
        int floors = 2 + (int)(Chance(lotX, lotZ) * 4);
        ColumnAt(x, z).Cover = Blocks.Concrete;
        Ledge(x, z, floors * Storey + 1, Pick([Blocks.Brick, Blocks.DarkBrick, Blocks.Cladding], lotX, lotZ));
        ColumnAt(x, z).IsTended = true;

        // The flanks of a house have windows too: from the roofs they show above its lower neighbours.
        bool runsNorth = x < 0 || x > Whole.MaxX, isFront = Whole.DistanceTo(x, z) <= 1;
        bool isFlank = ((runsNorth ? z : x) + BorderWidth) % Lot is 0 or Lot - 1;
        int along = runsNorth == isFront ? z : x;
        if (!(isFront || isFlank) || (along & 3) is 0 or 3) return;
        for (int floor = 0; floor < floors; floor++)
        {
            Block glass = Chance(along / 4 + x / 4 + z / 4, floor) < 0.4f ? Blocks.LateWindow : Blocks.BlueGlass;
            Stack(x, z, floor * Storey + 1, floor * Storey + 3, glass);
        }
    }

    private void Enclose(GameObject root)
    {
        root.Add(new NavMeshSurface
        {
            Layers = LayerMask.Of(Layers.WorldLayer),
            Settings = new NavBakeSettings { Area = PlaySpace, Height = WalkerHeight },
        });
        new Skyline(Landscape, land, seaSides, seed).Build(root);

        const int Thick = InvisibleWallThickness;
        Area outer = Whole.Grown(Thick);
        Area[] sides =
        [
            outer with { Width = Thick }, outer with { X = Whole.Width, Width = Thick },
            outer with { Depth = Thick }, outer with { Z = Whole.Depth, Depth = Thick },
        ];
        // On this layer they stop bodies, but neither shots nor sight.
        var walls = new GameObject("Invisible Walls", root.Transform) { Layer = Layers.IgnoreRaycastLayer };
        walls.Add(new BoxSetCollider { Boxes = [.. sides.Select(side => side.Space(Bottom, InvisibleWallTop))] });
    }
}
