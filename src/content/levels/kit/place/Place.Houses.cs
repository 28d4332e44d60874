namespace Brimlock.Content;

public abstract partial class Place
{
    /// <summary>From one floor to the next: three blocks of room and one of ceiling.</summary>
    public const int Storey = 4;

    private const int SmallestHouse = 6, WidthForInnerStairs = 10, DepthForInnerStairs = 7;

    private readonly List<Area> buildings = [];

    /// <summary>
    /// A furnished house of at least 6 by 6. With more floors it has stairs inside, and needs to be 10 along the side
    /// with the door and 7 deep. A flat roof on one floor gets stairs outside, on two columns to the right of the
    /// door. Posts: the top, the ground floor, the door, then other places inside.
    /// </summary>
    public Structure House(Area area, Facing door, HouseStyle? style = null, int floors = 1, bool backDoor = false)
    {
        style ??= Landscape.Houses;
        Plot plot = BuildingPlot(area, door);
        Require(floors == 1 || (plot.Width >= WidthForInnerStairs && plot.Depth >= DepthForInnerStairs),
            $"The house at {area} must be {WidthForInnerStairs} wide and {DepthForInnerStairs} deep for its stairs.");

        for (int floor = 0; floor < floors; floor++) RaiseStorey(plot, style, floor * Storey, Storey);
        Roof(plot, style, floors * Storey);
        bool canWalkOnRoof = style.Top != RoofKind.Gable;
        if (!canWalkOnRoof) Chimney(AlongRidge(plot), style, floors * Storey);
        int flights = canWalkOnRoof ? floors : floors - 1;
        if (floors > 1) InnerStairs(plot, style, flights);
        else if (canWalkOnRoof) OuterStairs(plot, style, Storey);
        FurnishHouse(plot, floors, flights);
        Doorway(plot, style, DoorWidth, DoorHeight);
        if (backDoor) Doorway(plot.Turned(floors == 1 ? 2 : 1), style, DoorWidth, DoorHeight);

        // On upper floors the middle may be a stairwell, but the last landing never is.
        Spot inside = plot.Spot(plot.Width / 2f, 0, floors > 1 ? 2.5f : plot.Depth / 2f);
        Spot top = floors > 1 ? Landing(plot, flights) : canWalkOnRoof ? inside.Raised(Storey) : inside;
        Spot entrance = plot.Approach(plot.Width / 2, -1.5f);
        IEnumerable<Spot> landings = Enumerable.Range(1, floors - 1).Select(floor => Landing(plot, floor));
        Spot[] posts = [top, inside, entrance, plot.Spot(plot.Width - 2, 0, 2), .. landings];
        return new Structure(area, entrance, inside, top, [.. posts.Distinct()]);
    }

    /// <summary>A stone tower of 10 by 10 around a column, with stairs inside up to its battlements.</summary>
    public Structure Tower(int x, int z, Facing door, int floors = 3, HouseStyle? style = null) =>
        House(Area.Around(x, z, WidthForInnerStairs, WidthForInnerStairs), door, style ?? HouseStyle.Keep, floors);

    /// <summary>One high room with a wide door at each end: a barn, a hangar, a warehouse.</summary>
    public Structure Hall(Area area, Facing door, HouseStyle? style = null, int height = 6)
    {
        style ??= Landscape.Houses;
        Plot plot = BuildingPlot(area, door);
        RaiseStorey(plot, style, 0, height);
        Roof(plot, style, height);
        int opening = Math.Max(DoorWidth, plot.Width / 4 * 2);
        foreach (Plot end in new[] { plot, plot.Turned(2) })
        {
            Doorway(end, style, opening, Math.Max(DoorHeight, height - 2));
            for (int z = 2; z < plot.Back; z += 8) end.Set(1, height - 2, z, Blocks.Lamp);
        }
        return Walkway(plot, 0);
    }

    /// <summary>A building that cannot be entered, which is cheap to draw. Its roof is its only post.</summary>
    public Structure Building(Area area, int floors, HouseStyle? style = null)
    {
        style ??= Landscape.Houses;
        Plot plot = BuildingPlot(area, Facing.South);
        HouseStyle closed = style.Glass.IsCube ? style : style with { Glass = Blocks.BlueGlass };
        for (int floor = 0; floor < floors; floor++) RaiseStorey(plot, closed, floor * Storey, Storey);
        plot.Layers(0, floors * Storey - 1, style.Wall, inset: 1);
        Roof(plot, style, floors * Storey);
        Spot top = OnTop(area.MiddleX, area.MiddleZ), street = plot.Approach(plot.Width / 2f, -1.5f);
        return new Structure(area, street, street, top, [top]);
    }

    /// <summary>Broken walls around a floor, with a gap in each side.</summary>
    public Structure Ruin(Area area, Block? block = null)
    {
        Plot plot = Plot(area).Layers(-1, -1, Landscape.Road);
        foreach ((int x, int z) in area.Columns)
        {
            bool isGap = x - area.MiddleX is -1 or 0 || z - area.MiddleZ is -1 or 0;
            if (area.DistanceTo(x, z) < 0 || isGap) continue;
            int height = 1 + (int)(Noise.Smooth(x, z, 3, seed) * 4);
            Stack(x, z, plot.Level, plot.Level + height, block ?? Landscape.Masonry);
        }
        return Walkway(plot, 0);
    }

    private Plot BuildingPlot(Area area, Facing door)
    {
        Require(Math.Min(area.Width, area.Depth) >= SmallestHouse, $"The building at {area} is smaller than 6 by 6.");
        foreach (Area other in buildings)
            Require(!other.Overlaps(area), $"The buildings at {area} and {other} overlap.");
        buildings.Add(area);
        return Plot(area, door);
    }

    private static void RaiseStorey(Plot plot, HouseStyle style, int y, int height)
    {
        int ceiling = y + height - 1;
        plot.Layers(y - 1, y - 1, style.Floor, inset: 1).Layers(y, ceiling, Blocks.Air).Walls(y, ceiling, style.Wall);
        if (y == 0) plot.Walls(-1, 0, style.Plinth);
        plot.Corners(y, ceiling, style.Trim).Walls(ceiling, ceiling, style.Trim);
        Block glass = style.Glass.IsFlat ? style.Glass.As(BlockShape.Sash).Turned(2) : style.Glass;
        for (int side = 0; side < 4; side++)
        {
            Plot wall = plot.Turned(side);
            // Windows are set out from both corners, so that every wall is symmetrical.
            for (int x = 2; x <= wall.Right / 2; x += 3)
            {
                wall.Fill(x, ceiling - 2, 0, x, ceiling - 1, 0, glass);
                wall.Fill(wall.Right - x, ceiling - 2, 0, wall.Right - x, ceiling - 1, 0, glass);
            }
        }
    }

    private static void Roof(Plot plot, HouseStyle style, int y)
    {
        plot.Layers(y - 1, y - 1, style.Top == RoofKind.Gable ? style.Floor : style.Roof, inset: 1);
        if (style.Top == RoofKind.Gable)
        {
            AlongRidge(plot).Gable(y, style.Roof, style.Trim, style.Wall);
        }
        else if (style.Top == RoofKind.Flat)
        {
            plot.Walls(y, y, style.Wall.Slab).Corners(y, y, style.Trim);
        }
        else
        {
            plot.Walls(y, y, style.Wall);
            for (int side = 0; side < 4; side++)
            {
                for (int x = 0; x < plot.Turned(side).Right - 1; x += 3) plot.Turned(side).Set(x, y + 1, 0, style.Wall);
            }
        }
    }

    private static Plot AlongRidge(Plot plot) => plot.Width >= plot.Depth ? plot : plot.Turned(1);

    private static void Chimney(Plot plot, HouseStyle style, int eaves) =>
        plot.Fill(1, eaves, 2, 1, eaves + plot.Depth / 2 + 1, 2, style.Plinth);

    private void Doorway(Plot plot, HouseStyle style, int width, int height)
    {
        int left = (plot.Width - width) / 2, right = left + width - 1;
        plot.Fill(left - 1, 0, 0, right + 1, height, 0, style.Trim).Fill(left, 0, 0, right, height - 1, 0, Blocks.Air);
        Pave(plot.AreaOf(left, -1, right, -1), Landscape.Kerb);
        plot.Approach(plot.Width / 2, -1.5f);
        plot.Fill(left - 1, height, -1, right + 1, height, -1, style.Roof.Slab);
        plot.Set(left - 1, height - 1, -1, Blocks.Lantern);
    }

    /// <summary>Flights alternate between the back and the front wall, so that none takes another's headroom.</summary>
    private static void InnerStairs(Plot plot, HouseStyle style, int flights)
    {
        for (int flight = 0; flight < flights; flight++)
        {
            Plot wall = plot.Turned(2 * flight);
            wall.Flight(3, flight * Storey, wall.Back - 1, Facing.East, Storey, style.Floor);
            // The well opens one block early, or a head on the first step would meet the ceiling.
            int ceiling = (flight + 1) * Storey - 1;
            wall.Fill(2, ceiling, wall.Back - 2, 2, ceiling, wall.Back - 1, Blocks.Air);
        }
    }

    private static Spot Landing(Plot plot, int floor)
    {
        Plot wall = plot.Turned(2 * (floor - 1));
        return wall.Spot(3 + Storey + 1, floor * Storey, wall.Depth - 2.5f) with { Yaw = plot.Spot(0, 0, 0).Yaw };
    }

    private static void OuterStairs(Plot plot, HouseStyle style, int height)
    {
        int x = plot.Width;
        plot.Flight(x, 0, 0, Facing.North, height, style.Trim);
        plot.Fill(x, 0, height, x + 1, height - 1, height + 1, style.Trim);
        plot.Fill(plot.Right, height, height, plot.Right, height + 1, height + 1, Blocks.Air);
    }

    private static void FurnishHouse(Plot plot, int floors, int flights)
    {
        if (floors == 1)
        {
            plot.Fill(1, 0, plot.Back - 1, 1, 1, plot.Back - 1, Blocks.Bookshelf);
            plot.Layers(-1, -1, Blocks.RedCloth, inset: 3);
            plot.Set(plot.Right - 1, 0, plot.Back - 1, Blocks.Crate);
            plot.Set(plot.Right - 1, 1, plot.Back - 1, Blocks.Lantern);
            return;
        }
        // Set into the side of each flight, where it is in nobody's way; a floor with no flight has a lantern.
        for (int floor = 0; floor < floors; floor++)
        {
            Plot wall = plot.Turned(2 * floor);
            wall.Set(2 + Storey, floor * Storey + 2, wall.Back - 2, floor < flights ? Blocks.Lamp : Blocks.Lantern);
        }
    }
}
