/*
 * Checks what a draw list gathers for one camera: which renderers are seen, in what order, how
 * small models are batched, and that a repeat allocates nothing. Place puts a triangle in the
 * scene, and Drawn collects the list afresh and gives the renderer names in drawing order.
 * FacingOrder is tested apart from the list, straight from a mesh.
 */
namespace Brimlock.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Triangle = new([new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)], [0, 1, 2]);
    private static readonly Material Block = new() { Shading = Shading.Baked };
    private static readonly Material Glass = new() { Shading = Shading.Baked, Blending = Blending.Transparent };

    private readonly TestRun run = new();
    private readonly DrawList list = new();
    private readonly Camera camera = new GameObject("Camera").Add(new Camera { FarClip = 100 });

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyWhatTheCameraCanSeeIsDrawn()
    {
        camera.CullingMask = LayerMask.All.Without(8);
        GameObject hidden = Place("hidden", 0, 5, Block);
        Place("ahead", 0, 5, Block);
        // The triangle reaches 1 to each side, so here it begins at x 10 and is still in view,
        // while the next one begins at 11 and is not.
        Place("over the edge", 11, 10, Block);
        Place("beside", 12, 10, Block);
        Place("behind", 0, -5, Block);
        Place("too far", 0, 101, Block);
        Place("masked", 0, 5, Block).OnLayer(8);
        hidden.SetActive(false);

        Assert.Equal(["ahead", "over the edge"], Drawn());
    }

    [Fact]
    public void SolidsGoNearToFarAndThenBlendedThingsFarToNear()
    {
        Place("near glass", 0, 2, Glass);
        Place("far wall", 0, 30, Block);
        Place("far glass", 0, 20, Glass);
        Place("near wall", 0, 10, Block);

        Assert.Equal(["near wall", "far wall", "far glass", "near glass"], Drawn());
    }

    [Fact]
    public void SmallModelsShareOneCallForEachTextureAndKeepTheirColours()
    {
        Texture[] skins = [Texture.Solid(Color.White), Texture.Solid(Color.Grey)];
        // Only the item with i at 3 is red, and it stands at depth 8. Its three corners are the
        // ones without green, so they show that batching keeps a model's own colour and place.
        for (int i = 0; i < 10; i++)
            Place("limb", 0, 5 + i, new Material { Texture = skins[i % 2], Color = i == 3 ? Color.Red : Color.White });

        Assert.Equal(2, Drawn().Count());
        Vertex[] red = [.. list.Batch.Vertices.ToArray().Where(corner => corner.Color.G == 0)];
        Assert.Equal([8f, 8f, 8f], red.Select(corner => corner.Position.Z));
    }

    [Theory]
    [InlineData(2.5f, new float[] { 2, 1, 4 })]
    [InlineData(1.5f, new float[] { 1, 4 })]
    [InlineData(-9, new float[] { 0, 4 })]
    public void OnlyFloorsBelowAndCeilingsAboveAnEyeAreSentNearestFirst(float eyeHeight, float[] expected)
    {
        // With the eye at 2.5, the floors at 2 and 1 are below it and only the ceiling at 4 is
        // above. Each group answers with one unbroken stretch of the same indices, so nothing is
        // sorted again when the eye moves.
        Vector3[] corners = [.. Floor(1), .. Ceiling(4), .. Floor(3), .. Ceiling(0), .. Floor(2)];
        var order = new FacingOrder(new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]));

        IEnumerable<float> heights = Enumerable.Range(0, FacingOrder.Groups)
            .Select(group => order.Facing(group, new Vector3(7, eyeHeight, 7)))
            .SelectMany(stretch => order.Indices.Skip(stretch.First).Take(stretch.Count).Chunk(3))
            .Select(triangle => corners[triangle[0]].Y);

        Assert.Equal(expected, heights);

        static Vector3[] Floor(float y) => [new(0, y, 0), new(0, y, 1), new(1, y, 0)];
        static Vector3[] Ceiling(float y) => [new(0, y, 0), new(1, y, 0), new(0, y, 1)];
    }

    [Fact]
    public void AMarkFollowsItsObjectAndGoesWithIt()
    {
        GameObject crate = new GameObject("Crate").At(0, 0, 5).Scaled(2);
        Decals.Place(EffectShape.BulletHole, new Vector3(0, 0, 4), -Vector3.Forward, 0.1f, on: crate.Transform);
        crate.At(1, 0, 5);

        Assert.Single(Drawn());
        // The tolerance allows for vertex 0 being a corner: in a square of 0.1 it lies about 0.071
        // from the middle. Doubled by the crate's scale, it would be 0.141 away and fail.
        Near.Equal(new Vector3(1, 0, 4), list.Batch.Vertices[0].Position, 0.08f);

        crate.DestroyNow();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void APictureAllocatesNothingOnceWarm()
    {
        for (int i = 0; i < 40; i++) Place("thing", 0, 5 + i, i % 2 == 0 ? Glass : new Material());
        ParticleSystem.Burst(ParticleEffect.Explosion, new Vector3(0, 0, 9));
        run.Frames();
        list.Collect(camera);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Only the second collection is measured, since the first may still grow buffers. Drawn is
        // not used here because its own array would be counted.
        list.Collect(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static GameObject Place(string name, float x, float z, Material material) => new GameObject(name)
        .At(x, 0, z).With(new MeshFilter { Mesh = Triangle }, new MeshRenderer { SharedMaterial = material });

    private IEnumerable<string?> Drawn()
    {
        list.Collect(camera);
        return list.Commands.ToArray().Select(command => command.Renderer?.Name);
    }
}
