/*
 * Builds worlds from a grid of blocks and checks that what is drawn, solid, lit and judged hidden
 * fits the blocks. Each test may edit the grid, which already holds a stone floor, and then calls
 * Build, since a world shows the grid as it was when built. Triangles turns the meshes back into
 * plain triangles, and Triangle.FrontHit casts rays at them without the physics engine, so the two
 * can be compared. GroundLight reads brightness in the same way.
 */
namespace Brimlock.Tests;

public sealed class BlockWorldTests : IDisposable
{
    private static readonly BlockSet Set = new();
    private static readonly Block Stone = Set.Add(new BlockType("Stone", 0, 0, 0));
    private static readonly Block Wood = Set.Add(new BlockType("Wood", 1, 1, 1));
    private static readonly Block Water = Set.Add(new BlockType("Water", 2, 2, 2)).As(BlockShape.Water);
    private static readonly Block Lamp = Set.Add(new BlockType("Glass", 3, 3, 3) { Light = Color.White, Reach = 12 });
    private static readonly Climate SunInTheEast = Climate.Day with { SunDirection = new Vector3(1, 1, 0) };

    private readonly TestRun run = new();

    /// <summary>A floor whose top is at height 0, in a grid that starts below zero and is not whole chunks.</summary>
    private readonly BlockGrid grid = new(Set, new Cell(-10, -2, -10), new Cell(30, 14, 30));

    /// <summary>
    /// Fill includes both corners, so this lays 30 by 30 cells, 2 deep.
    /// </summary>
    public BlockWorldTests() => grid.Fill(grid.Min, new Cell(19, -1, 19), Stone);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Evenly_lit_ground_merges_into_one_quad_a_chunk_and_one_box()
    {
        // Each of 4 chunks has one quad of two triangles. Collision is not cut at chunk borders,
        // so the whole slab is one box.
        Assert.Equal(4 * 2, Triangles(Build()).Count(triangle => triangle.Normal.Y > 0.9f));
        Assert.Equal([new Bounds(new(-10, -2, -10), new(20, 0, 20))], BlockCollision.Boxes(grid)["Stone"]);
    }

    [Fact]
    public void A_box_is_called_hidden_only_if_blocks_are_in_the_way_of_every_part_of_it()
    {
        var random = new Random(1);
        for (int wall = 0; wall < 25; wall++)
        {
            Cell corner = Cell.Of(Anywhere()) with { Y = wall % 3 };
            grid.Fill(corner, corner + (wall % 2 == 0 ? new Cell(7, 3, 0) : new Cell(0, 3, 7)), Stone);
        }
        // Built only for its colliders, which Linecast needs below.
        Build();
        var occlusion = new BlockOcclusion(grid);

        int hidden = 0;
        for (int trial = 0; trial < 3000; trial++)
        {
            Vector3 eye = Anywhere();
            Bounds box = Bounds.Around(Anywhere(), Vector3.One + 2 * Shares());
            if (!occlusion.Hides(box, eye)) continue;

            hidden++;
            for (int ray = 0; ray < 30; ray++)
                Assert.True(Physics.Linecast(eye, box.Min + box.Size * Shares()), $"{box} shows from {eye}.");
        }
        // An answer of false is not checked above, so without this count an occlusion that hid
        // nothing would pass.
        Assert.True(hidden > 300, $"Only {hidden} boxes were hidden.");

        Vector3 Shares() => new(random.NextSingle(), random.NextSingle(), random.NextSingle());
        Vector3 Anywhere() => new Vector3(-10, 0, -10) + Shares() * new Vector3(30, 4, 30);
    }

    [Fact]
    public void What_is_drawn_is_what_is_hit_from_any_direction()
    {
        Block[] choices = [Stone, Stone, Wood, Wood.Slab, Stone.TopSlab, Wood.Post, Stone.Stairs(Facing.North)];
        var random = new Random(4);
        for (int count = 0; count < 900; count++)
        {
            Block block = choices[random.Next(choices.Length)].Turned(random.Next(4));
            var start = new Cell(random.Next(12), random.Next(6), random.Next(12));
            if (count % 6 == 0) grid.Fill(start, start + new Cell(random.Next(3), 0, random.Next(3)), block);
        }
        List<Triangle> triangles = Triangles(Build());

        for (int ray = 0; ray < 400; ray++)
        {
            Vector3 origin = new Vector3(6, 3, 6) + Dice.Direction * 14;
            // Starts below the ground are mirrored to above it. As each ray then aims at a point
            // on the floor, it is sure to meet something.
            origin.Y = MathF.Abs(origin.Y) + 0.1f;
            Vector3 direction = (new Vector3(Dice.Range(0f, 12), 0, Dice.Range(0f, 12)) - origin).Normalized;
            Assert.True(Physics.Raycast(origin, direction, out RaycastHit hit));
            Triangle seen = triangles.MinBy(triangle => triangle.FrontHit(origin, direction));
            float drawn = seen.FrontHit(origin, direction);
            Assert.True(float.IsFinite(drawn));
            // Faces overlap by a hair, which a ray may just catch.
            if (seen.IsNearEdge(origin + direction * drawn)) continue;
            Assert.Equal(hit.Distance, drawn, 0.02f);
            // A step of 0.01 against the normal leads from the surface into the block that was
            // hit.
            Cell struck = Cell.Of(hit.Point - hit.Normal * 0.01f);
            Assert.Equal(Set[grid[struck]].Surface, hit.Collider.GameObject.Tag);
        }
    }

    [Fact]
    public void A_wall_shades_the_ground_and_moving_things_on_the_side_away_from_the_sun()
    {
        grid.Fill(new Cell(5, 0, -5), new Cell(5, 4, 15), Stone);
        BlockWorld world = Build();

        // The way to the sun climbs east at 45 degrees. From x 2.5 it meets the wall at height
        // 2.5, below its top at 5; from -3.5 it gets there at 8.5 and passes over, so that ground
        // is as bright as the sunny side.
        Assert.True(GroundLight(world, 2.5f, 5.5f) < 0.75f * GroundLight(world, 8.5f, 5.5f));
        Assert.Equal(GroundLight(world, 8.5f, 5.5f), GroundLight(world, -3.5f, 5.5f));
        Assert.Equal((0, 1), (world.SunlightAt(new(3, 1, 5)), world.SunlightAt(new(8, 1, 5))));
    }

    [Fact]
    public void A_room_is_darker_than_shade_and_its_lamp_stays_inside_its_walls()
    {
        grid.Fill(new Cell(5, 0, 0), new Cell(12, 4, 10), Stone);
        grid.Fill(new Cell(6, 0, 1), new Cell(11, 3, 9), default);
        BlockWorld dark = Build();
        grid[7, 2, 5] = Lamp;
        BlockWorld lit = Build();

        float shade = GroundLight(dark, 3.5f, 5.5f);
        Assert.True(GroundLight(dark, 8.5f, 5.5f) < 0.9f * shade);
        Assert.True(GroundLight(lit, 8.5f, 5.5f) > shade);
        // This ground is less than 5 from a lamp that reaches 12, so only the wall can keep the
        // light out.
        Assert.Equal(shade, GroundLight(lit, 3.5f, 5.5f));
    }

    [Fact]
    public void Moving_things_find_the_step_under_them_and_the_surface_of_water()
    {
        grid[0, 0, 0] = Stone.Stairs(Facing.West);
        grid.Fill(new Cell(4, 0, 4), new Cell(6, 1, 5), Water);
        grid[9, 0, 9] = Water;
        BlockWorld world = Build();

        Assert.Equal((1, 0.5f), (world.GroundBelow(new(0.2f, 3, 0.5f)), world.GroundBelow(new(0.8f, 3, 0.5f))));
        Assert.Null(world.GroundBelow(new(50, 3, 0)));
        // The lower cell counts as full because water lies on top of it, while in the upper cell
        // the surface is below 1.95.
        Assert.True(world.IsUnderWater(new(5, 0.95f, 5)));
        Assert.False(world.IsUnderWater(new(5, 1.95f, 5)));
        Assert.Equal(
            [new Bounds(new(4, 0, 4), new(7, 2, 6)), new Bounds(new(9, 0, 9), new(10, 1, 10))],
            grid.Regions(BlockShape.Water));
    }

    private BlockWorld Build() => BlockWorld.Create(new GameObject("World"), grid, SunInTheEast);

    /// <summary>
    /// Starting 0.5 above the floor keeps the ray under the room's roof. The result is the mean
    /// green of the corners, so it serves only for comparison.
    /// </summary>
    private static float GroundLight(BlockWorld world, float x, float z) =>
        Triangles(world).MinBy(triangle => triangle.FrontHit(new Vector3(x, 0.5f, z), Vector3.Down)).Light;

    private static List<Triangle> Triangles(BlockWorld world) =>
    [
        .. from filter in world.GameObject.GetAllInChildren<MeshFilter>()
           let mesh = filter.Mesh!
           from corners in mesh.Indices.Chunk(3)
           select new Triangle(
               mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]],
               corners.Average(corner => (float)mesh.Colors[corner].G)),
    ];

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, float Light)
    {
        public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized;

        /// <summary>How far a ray goes before it meets the front of the triangle; infinity if it never does.</summary>
        public float FrontHit(Vector3 origin, Vector3 direction)
        {
            // For a ray along the plane, approach is 0 and the distance infinite or NaN, but the
            // test for approach < 0 fails, so infinity comes back. The slack of 1e-5 stops a ray
            // on a seam from slipping between two triangles.
            float approach = Vector3.Dot(direction, Normal), distance = Vector3.Dot(A - origin, Normal) / approach;
            bool isHit = approach < 0 && distance > 0 && Inset(origin + direction * distance) >= -1e-5f;
            return isHit ? distance : float.PositiveInfinity;
        }

        public bool IsNearEdge(Vector3 point) => Inset(point) < 0.004f;

        private float Inset(Vector3 point) =>
            MathF.Min(Inset(A, B, point), MathF.Min(Inset(B, C, point), Inset(C, A, point)));

        /// <summary>
        /// The distance of the point from one edge, positive on the inner side; the smallest of the
        /// three tells whether it is inside. For corners (0, 0, 0), (0, 0, 1), (1, 0, 0) and the
        /// point (0.25, 0, 0.25) they are 0.25, 0.35 and 0.25.
        /// </summary>
        private float Inset(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross((to - from).Normalized, point - from), Normal);
    }
}
