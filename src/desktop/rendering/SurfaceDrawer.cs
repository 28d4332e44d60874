namespace Brimlock.Desktop;

/// <summary>Carries out the commands of a draw list.</summary>
internal sealed unsafe class SurfaceDrawer(TextureCache textures) : IDisposable
{
    /// <summary>Measured on software GL, where it takes a third off a busy frame.</summary>
    private const int IndicesPerFlush = 15000;

    // The driver tells textures apart by their kind, not their size: blocks, a skin with smaller levels, and a picture
    // whose odd sides have none, as the splash's logo.
    private static readonly Texture BlockAtlas = new(Mipmaps.TileSize, Mipmaps.TileSize);
    private static readonly Texture Skin = new(16, 16);
    private static readonly Texture OddPicture = new(3, 3);

    /// <summary>The surfaces of the splash and the menu, by the features that they add to their pass.</summary>
    private static readonly (DrawPass Pass, ShaderFeatures Features, Texture Texture)[] FirstSurfaces =
    [
        (DrawPass.Blended, ShaderFeatures.Lit, OddPicture),
        (DrawPass.Solid, ShaderFeatures.Tiled, BlockAtlas),
        (DrawPass.Solid, ShaderFeatures.Lit, Skin),
        (DrawPass.Cutout, ShaderFeatures.Tiled, BlockAtlas),
        (DrawPass.Blended, ShaderFeatures.Tiled, BlockAtlas),
        (DrawPass.Blended, ShaderFeatures.Tiled | ShaderFeatures.Water, BlockAtlas),
        (DrawPass.Blended, ShaderFeatures.Lit, Skin),
    ];

    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    private readonly GeometryBatch staging = new();
    private readonly GpuMesh batch = new();
    private ShaderProgram? inUse;
    private FrameUniforms frame;
    private CameraView view;
    private int unflushedIndices;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new GpuMesh());

    /// <summary>Draws as if a flash reached every mesh.</summary>
    public bool FlashesEverywhere { get; set; }

    public void Begin(DrawList list, in FrameUniforms uniforms)
    {
        (frame, view) = (uniforms, list.View);
        batch.Upload(list.Batch.Vertices, list.Batch.Indices, Gl.StreamDraw);
    }

    public void Draw(DrawList list, DrawPass pass)
    {
        inUse = null;
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            if (command.Pass != pass) continue;

            if (command.DoubleSided) Gl.Disable(Gl.CullFace);
            else Gl.Enable(Gl.CullFace);

            if (command.Renderer is { } renderer) DrawMesh(command, renderer);
            else DrawBatch(command);
            Pace(command.IndexCount);
        }
    }

    public static int FirstSurfaceCount => FirstSurfaces.Length;

    /// <summary>
    /// Draws a triangle that covers no pixel as one of the surfaces of the first screens, if it belongs to the pass.
    /// The driver compiles what the shader needs for such a texture and pass all the same.
    /// </summary>
    public void WarmUp(DrawPass pass, int surface)
    {
        (DrawPass surfacePass, ShaderFeatures features, Texture texture) = FirstSurfaces[surface];
        if (surfacePass != pass) return;

        inUse = null;
        batch.Upload(new Vertex[3], [0, 1, 2], Gl.StreamDraw);
        Use(FeaturesOf(pass) | features);
        if ((features & ShaderFeatures.Tiled) != 0) textures.BindTiles(texture);
        else textures.Bind(texture);
        batch.Draw(0, 3);
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values) program.Dispose();
        batch.Dispose();
        Meshes.Dispose();
    }

    private static ShaderFeatures FeaturesOf(DrawPass pass) => pass switch
    {
        DrawPass.Cutout => ShaderFeatures.Cutout,
        DrawPass.Blended => ShaderFeatures.Blended,
        _ => ShaderFeatures.None,
    };

    /// <summary>A software driver fills pixels only once flushed, and can do so while we hand it more.</summary>
    private void Pace(int indices)
    {
        unflushedIndices += indices;
        if (unflushedIndices < IndicesPerFlush) return;

        unflushedIndices = 0;
        Gl.Flush();
    }

    private void DrawBatch(in DrawCommand command)
    {
        ShaderProgram program = Use(FeaturesOf(command.Pass) | ShaderFeatures.Lit);
        program.SetModel(Matrix4x4.Identity);
        program.SetSurface(Vector4.One, new Vector4(command.Sunlight, 0, 0, 0));
        textures.Bind(command.Texture);
        Gl.FrontFace(Gl.Clockwise);
        batch.Draw(command.FirstIndex, command.IndexCount);
    }

    private void DrawMesh(in DrawCommand command, MeshRenderer renderer)
    {
        Mesh mesh = renderer.Mesh!;
        Material material = renderer.SharedMaterial;
        ShaderFeatures features = FeaturesOf(command.Pass);
        if (material.Shading == Shading.Lit) features |= ShaderFeatures.Lit;
        if (material.Shading == Shading.Water) features |= ShaderFeatures.Water;
        if (material.Shading == Shading.Baked && command.Pass == DrawPass.Solid
            && (command.Flashed || FlashesEverywhere))
        {
            features |= ShaderFeatures.Flashed;
        }

        if (mesh.Tiles.Length > 0 && command.Texture is { } atlas)
        {
            features |= ShaderFeatures.Tiled;
            textures.BindTiles(atlas);
        }
        else
        {
            textures.Bind(command.Texture);
        }

        Matrix4x4 model = renderer.Transform.Matrix;
        float glow = material.Blending == Blending.Additive ? 1 : 0;
        ShaderProgram program = Use(features);
        program.SetModel(model);
        program.SetSurface(material.Color.ToVector(), new Vector4(command.Sunlight, glow, 0, 0));
        Gl.FrontFace(model.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        GpuMesh copy = Uploaded(mesh, command.Texture);
        if (!command.DoubleSided && !view.Orthographic && Matrix4x4.Invert(model, out Matrix4x4 toLocal))
            copy.DrawFacing(mesh.FacingOrder, Vector3.Transform(view.Position, toLocal));
        else
            copy.Draw(0, command.IndexCount);
    }

    private GpuMesh Uploaded(Mesh mesh, Texture? atlas)
    {
        GpuMesh copy = Meshes.For(mesh);
        if (!copy.IsEmpty) return copy;

        staging.Clear();
        staging.AddMesh(mesh, atlas);
        copy.Upload(staging.Vertices, mesh.FacingOrder.Indices, Gl.StaticDraw);
        return copy;
    }

    private ShaderProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out ShaderProgram? program))
            programs[features] = program = new ShaderProgram("surface", features);
        if (program != inUse) program.Use(frame);
        return inUse = program;
    }
}
