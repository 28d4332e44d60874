namespace Brimlock.Engine;

/// <summary>A finished grid in a scene: its meshes and colliders, and what moving things ask of their place.</summary>
public sealed class BlockWorld : Component, ISurroundings
{
    private const float WaterLevel = (float)BlockShapes.WaterLevel / BlockBox.Unit;

    private readonly BlockLight light;
    private readonly BlockOcclusion occlusion;
    private readonly Bounds? viewpoints;

    private BlockWorld(BlockGrid grid, Climate climate, Bounds? viewpoints)
    {
        (Grid, this.viewpoints) = (grid, viewpoints);
        (light, occlusion) = (new BlockLight(grid, climate), new BlockOcclusion(grid));
    }

    public BlockGrid Grid { get; }

    /// <summary>Lights and meshes a grid under an object, whose layer the meshes and colliders share.</summary>
    /// <param name="viewpoints">Where cameras can be, if known; faces that look away from it are left out.</param>
    public static BlockWorld Create(GameObject root, BlockGrid grid, Climate climate, Bounds? viewpoints = null)
    {
        Task<SortedDictionary<string, Bounds[]>> collision = Task.Run(() => BlockCollision.Boxes(grid));
        var world = new BlockWorld(grid, climate, viewpoints);
        foreach (BlockMeshBuilder[] chunk in world.MeshChunks())
        {
            foreach (BlockPass pass in Enum.GetValues<BlockPass>()) chunk[(int)pass].AddTo(root, "Chunk", pass);
        }
        foreach ((string surface, Bounds[] boxes) in collision.Result)
            new GameObject(surface, root.Transform) { Tag = surface }.Add(new BoxSetCollider { Boxes = boxes });
        return root.Add(world);
    }

    /// <summary>The water in a box of whole cells, which stops a little short of the top.</summary>
    public static Bounds BelowSurface(Bounds cells) => cells with { Max = cells.Max - Vector3.Up * (1 - WaterLevel) };

    public float SunlightAt(Vector3 point) => light.BrightnessAt(point - Transform.Position);

    public float? GroundBelow(Vector3 point)
    {
        point -= Transform.Position;
        Cell cell = Cell.Of(point);
        for (int y = Math.Min(cell.Y, Grid.End.Y); y >= Grid.Min.Y; y--)
        {
            Block block = Grid[cell.X, y, cell.Z];
            if (!block.CastsShadow) continue;
            Vector3 offCenter = point - cell.Center;
            float forward = offCenter.X * block.Facing.StepX + offCenter.Z * block.Facing.StepZ;
            bool isOnLowerStep = block.Shape == BlockShape.Stairs && forward < 0;
            return Transform.Position.Y + y + (isOnLowerStep ? 0.5f : block.Height);
        }
        return null;
    }

    public bool IsUnderWater(Vector3 point)
    {
        point -= Transform.Position;
        Cell cell = Cell.Of(point);
        return Grid[cell].IsWater && (point.Y - cell.Y < WaterLevel || Grid[cell + Cell.Up].IsWater);
    }

    /// <summary>Outside the viewpoints a camera may look through faces that were left out.</summary>
    internal bool CanHideFrom(Camera camera) => !camera.Orthographic && camera.CullingMask.Contains(GameObject.Layer)
        && viewpoints?.Contains(camera.Transform.Position - Transform.Position) == true;

    internal bool Hides(Bounds box, Vector3 eye)
    {
        Vector3 origin = Transform.Position;
        return occlusion.Hides(new Bounds(box.Min - origin, box.Max - origin), eye - origin);
    }

    protected override void OnEnable() => Stage.Current.Surroundings = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Surroundings == this) Stage.Current.Surroundings = null;
    }

    /// <summary>Chunks only read the grid and keep their order, so the result does not depend on the threads.</summary>
    private BlockMeshBuilder[][] MeshChunks()
    {
        const int Size = ChunkMesher.ChunkSize;
        int across = (Grid.Size.X + Size - 1) / Size, along = (Grid.Size.Z + Size - 1) / Size;
        var chunks = new BlockMeshBuilder[across * along][];
        Parallel.For(0, chunks.Length, index => chunks[index] = new ChunkMesher(Grid, light, viewpoints)
            .Build(Grid.Min.X + index % across * Size, Grid.Min.Z + index / across * Size));
        return chunks;
    }
}
