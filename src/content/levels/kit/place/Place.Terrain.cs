namespace Brimlock.Content;

public abstract partial class Place
{
    /// <summary>A round hill that can be walked up from every side. Returns its summit.</summary>
    public Spot Hill(int x, int z, int radius, int height)
    {
        const float SlopeShare = 0.75f, Wobble = 3;
        float slope = height / (radius * SlopeShare);
        Require(slope <= 0.7f, $"The hill at ({x}, {z}) is too steep to walk up: widen it, or make it a cliff.");
        // Gentle slopes are cut in steps of two columns, which halves their triangles.
        int grain = slope <= 0.3f ? ~1 : ~0;
        foreach ((int east, int north) in OnLand(Area.Around(x, z, 2 * radius + 3, 2 * radius + 3)))
        {
            var at = new Vector2(east & grain, north & grain);
            float stray = Wobble * (Noise.Smooth(at.X, at.Y, 12, seed) - 0.5f);
            float distance = Vector2.Distance(at, new Vector2(x, z)) + stray;
            int level = Math.Min(height, Maths.CeilToInt((radius - distance) * slope));
            if (level > 0 && level > GroundAt(east, north) && !ColumnAt(east, north).IsWet) Shape(east, north, level);
        }
        return At(x, z);
    }

    /// <summary>A table of rock with ragged sheer sides, which covers the area and at most two columns more.</summary>
    public Spot Cliff(Area area, int height)
    {
        foreach ((int x, int z) in OnLand(area.Grown(2)))
        {
            int beyond = area.DistanceTo(x, z);
            int level = beyond <= 0 ? height : height - 2 * beyond - (int)(Chance(x / 3, z / 3) * height);
            if (beyond <= 0 || level > GroundAt(x, z)) Ledge(x, z, level, Landscape.Rock);
        }
        return At(area.MiddleX, area.MiddleZ);
    }

    /// <summary>Level ground above or below its surroundings, held by straight walls: a quay, a pit.</summary>
    public Spot Terrace(Area area, int height, Block? floor = null, Block? wall = null)
    {
        Block masonry = wall ?? Landscape.Masonry;
        foreach ((int x, int z) in OnLand(area.Grown(1)))
        {
            if (area.Contains(x, z)) Ledge(x, z, height, masonry);
            else if (GroundAt(x, z) > height) Ledge(x, z, GroundAt(x, z), masonry);
        }
        Pave(area, floor ?? Landscape.Kerb);
        return At(area.MiddleX, area.MiddleZ);
    }

    /// <summary>A trodden path that wanders a little.</summary>
    public void Path(params (int X, int Z)[] course)
    {
        foreach ((int x, int z, _) in Along(course, width: 3, fringe: 0, wobble: 1.2f)) Pave(x, z, Landscape.Trail);
        EaseSteps(course, width: 3, Landscape.Trail);
    }

    /// <summary>A made road with a kerb on each side. Crossing streets join up.</summary>
    public void Street(int width, params (int X, int Z)[] course)
    {
        foreach ((int x, int z, float inside) in Along(course, width, fringe: 1, wobble: 0))
        {
            if (inside > 0) Pave(x, z, Landscape.Road);
            else if (ColumnAt(x, z).Cover != Landscape.Road) Pave(x, z, Landscape.Kerb);
        }
        EaseSteps(course, width, Landscape.Road);
    }

    /// <summary>A dashed line down the middle of an area's length, for roads and runways.</summary>
    public void Markings(Area area)
    {
        foreach ((int x, int z) in OnLand(area))
        {
            bool isDash = area.Width > area.Depth ? z == area.MiddleZ && x % 6 < 3 : x == area.MiddleX && z % 6 < 3;
            if (isDash) Pave(x, z, Blocks.RoadLine);
        }
    }

    /// <summary>A free flight of stairs that starts at a column; its width runs to the climber's right.</summary>
    /// <returns>The spot just beyond its last step.</returns>
    public Spot Stairs(int x, int z, Facing rising, int steps, int width = DoorWidth, Block? block = null)
    {
        var plot = new Plot(this, new Area(x, z, 1, 1), rising.Opposite, DryGroundAt(x, z));
        plot.Flight(0, 0, 0, Facing.North, steps, block ?? Landscape.Masonry, width);
        KeepClear(plot.Area.Grown(width));
        return plot.Spot(width / 2f, steps, steps + 0.5f).Looking(rising);
    }

    /// <summary>A ladder in a column, up the wall beside it. Returns the spot above.</summary>
    public Spot Ladder(int x, int z, Facing wall)
    {
        int foot = DryGroundAt(x, z), top = foot;
        while (Grid[x + wall.StepX, top, z + wall.StepZ].IsSolid) top++;
        Require(top > foot, $"The ladder at ({x}, {z}) has no wall to its {wall}.");
        Fill(new Area(x, z, 1, 1), foot, top, Blocks.Ladder.Turned((int)wall));
        return SpotOver(x + wall.StepX, top, z + wall.StepZ).Looking(wall);
    }

    /// <summary>
    /// Digs a lit passage at a height through whatever stands along the length of an area: a mine, a way through a
    /// cliff. Its spots are on its floor, which <see cref="At(int, int)"/> does not find.
    /// </summary>
    public Structure Tunnel(Area area, int floor = 0, int height = 4, Block? light = null)
    {
        const int PropPitch = 7;
        Require(Math.Min(area.Width, area.Depth) >= DoorWidth && height >= DoorHeight,
            $"The tunnel at {area} is too tight.");
        var plot = new Plot(this, area, area.Lengthwise, floor);
        plot.Layers(0, height - 1, Blocks.Air).Layers(-1, -1, Landscape.Trail);
        for (int z = 2; z < plot.Back; z += PropPitch)
        {
            if (!Grid[plot.CellAt(0, height, z)].IsCube) continue;
            plot.Fill(-1, 0, z, -1, height, z, Blocks.OakLog);
            plot.Fill(plot.Width, 0, z, plot.Width, height, z, Blocks.OakLog);
            plot.Fill(0, height, z, plot.Right, height, z, Blocks.DarkPlanks);
            plot.Set(plot.Width / 2, height, z, light ?? Blocks.Lamp);
        }
        return Walkway(plot, 0);
    }

    /// <summary>Lays a slab before each step that a road climbs.</summary>
    private void EaseSteps((int X, int Z)[] course, int width, Block road)
    {
        foreach ((int x, int z, _) in Along(course, width, fringe: 1, wobble: 0))
        {
            if (!IsRoad(x, z)) continue;
            int level = GroundAt(x, z);
            bool isBelowStep = Enum.GetValues<Facing>().Any(side =>
                IsRoad(x + side.StepX, z + side.StepZ) && GroundAt(x + side.StepX, z + side.StepZ) == level + 1);
            if (isBelowStep) Grid[x, level, z] = road.Slab;
        }

        bool IsRoad(int x, int z) =>
            Whole.Contains(x, z) && ColumnAt(x, z) is { IsWet: false, IsBuiltOn: false } at && at.Cover == road;
    }

    private void Ledge(int x, int z, int height, Block body)
    {
        if (ColumnAt(x, z).IsWet && height == GroundAt(x, z)) return;
        Shape(x, z, height, body);
        ColumnAt(x, z).IsLedge = true;
    }

    /// <summary>The columns of a band along a course and of its fringe, with how far inside each lies.</summary>
    private IEnumerable<(int X, int Z, float Inside)> Along(
        (int X, int Z)[] course, float width, float fringe, float wobble)
    {
        Require(course.Length > 0, "A course needs at least one point.");
        Vector2[] points = [.. course.Select(point => new Vector2(point.X, point.Z))];
        Area reach = Area.Between(
            (course.Min(point => point.X), course.Min(point => point.Z)),
            (course.Max(point => point.X), course.Max(point => point.Z))).Grown((int)(width / 2 + fringe + wobble) + 1);
        // A band of even width has its middle between two columns.
        float shift = width % 2 == 0 ? 0.5f : 0;
        foreach ((int x, int z) in OnLand(reach))
        {
            float inside = width / 2 - DistanceToCourse(new Vector2(x + shift, z + shift), points)
                + wobble * (Noise.Smooth(x, z, 5, seed + 1) - 0.5f);
            if (inside > -fringe) yield return (x, z, inside);
        }
    }

    private static float DistanceToCourse(Vector2 point, Vector2[] course)
    {
        float nearest = Vector2.Distance(point, course[0]);
        for (int leg = 1; leg < course.Length; leg++)
        {
            Vector2 start = course[leg - 1], run = course[leg] - start;
            float share = Math.Clamp(Vector2.Dot(point - start, run) / MathF.Max(run.LengthSquared(), 1), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, start + run * share));
        }
        return nearest;
    }
}
