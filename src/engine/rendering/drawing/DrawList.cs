/*
 * Turns the scene's renderers into an ordered list of draw commands for one camera. Collect fixes
 * the view, air and lights, lets Consider cull renderers and queue items, sorts these, and has
 * Record turn each into a command. Small meshes and effects are written into the shared Batch,
 * where neighbours of like state become one command; other meshes get a command each. Commands and
 * Batch belong together and hold one picture, until the next Collect clears both.
 */
using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>Works out one camera's picture, culled, sorted and batched, so that a device only has to draw it.</summary>
public sealed partial class DrawList
{
    /// <summary>Up to here, moving a mesh's vertices ourselves costs less than a call of its own.</summary>
    private const int MostBatchedVertices = 400;

    /// <summary>Water lies under nearly everything else that is blended, however near its edge comes.</summary>
    private const int WaterOrder = -50;

    private readonly List<DrawItem> items = [];
    private readonly List<DrawCommand> commands = [];
    private BlockWorld? walls;

    public CameraView View { get; private set; }

    public GeometryBatch Batch { get; } = new();

    /// <summary>
    /// The span looks straight into the list's storage, so it must not be kept across another
    /// Collect.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <param name="culls">If false, what the camera can't see from where it stands is listed too.</param>
    public void Collect(Camera camera, bool culls = true)
    {
        Stage stage = Stage.Current;
        // View has to be set first, because the choices of air and lights and the culling all read
        // it.
        View = camera.View;
        commands.Clear();
        Batch.Clear();

        ChooseAir(camera, stage);
        ChooseFlashes(stage);
        walls = stage.Surroundings is BlockWorld world && world.CanHideFrom(camera) ? world : null;
        foreach (Renderer renderer in stage.Renderers)
        {
            if (camera.CullingMask.Contains(renderer.GameObject.Layer)) Consider(renderer, culls);
        }

        // The span is sorted in place, so nothing may join the items until the loop has ended;
        // Record adds only to the commands and the batch.
        Span<DrawItem> sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        foreach (ref readonly DrawItem item in sorted) Record(item, stage);
        items.Clear();

        // Overlays are recorded after the sorted items so that they cover them, with the camera's
        // own on top of the water's tint.
        if (IsUnderWater) AddOverlay(Climate.UnderWaterColor with { A = UnderWaterTint });
        if (camera.Overlay.A > 0) AddOverlay(camera.Overlay);
    }

    private void Consider(Renderer renderer, bool culls)
    {
        Bounds bounds = renderer.Bounds;
        if (culls && (!View.Sees(bounds) || walls?.Hides(bounds, View.Position) == true)) return;

        // The squared distance is enough, as it is only compared when sorting.
        float distance = Vector3.DistanceSquared(bounds.Center, View.Position);
        if (renderer is EffectRenderer effect)
        {
            var item =
                new DrawItem(effect, bounds, DrawPass.Blended, effect.Picture, true, effect.SortingOrder, distance);
            // An effect with both kinds of quads is queued twice, once for each pass, and Build is
            // told which to write.
            if (effect.HasBlendedQuads) items.Add(item);
            if (effect.HasSolidQuads) items.Add(item with { Pass = DrawPass.Solid });
        }
        else if (renderer is MeshRenderer { Mesh: { Indices.Length: > 0 } mesh })
        {
            Material material = renderer.SharedMaterial;
            // A mirrored transform, such as a scale of -1 on one axis, has a negative determinant
            // and turns triangles inside out, so its mesh stays out of the batch.
            bool batched = mesh.Positions.Length <= MostBatchedVertices && mesh.Tiles.Length == 0
                && material.Shading is Shading.Lit or Shading.Unlit
                && renderer.Transform.Matrix.GetDeterminant() > 0;
            int order = material.Shading == Shading.Water ? WaterOrder : 0;
            items.Add(new DrawItem(renderer, bounds, PassOf(material), material.Texture, batched, order, distance));
        }
    }

    /// <summary>
    /// Opaque water fails the guard of the first arm and falls through to the last, so it is
    /// blended.
    /// </summary>
    private static DrawPass PassOf(Material material) => material.Blending switch
    {
        Blending.Opaque when material.Shading != Shading.Water => DrawPass.Solid,
        Blending.Cutout => DrawPass.Cutout,
        _ => DrawPass.Blended,
    };

    private void Record(in DrawItem item, Stage stage)
    {
        // Taken before anything is added, so that RecordBatch can tell from the growth how many
        // indices are new.
        int firstIndex = Batch.IndexCount;
        if (item.Renderer is EffectRenderer effect)
        {
            effect.Build(Batch, View, item.Pass);
            RecordBatch(item.Pass, item.Texture, doubleSided: item.Pass == DrawPass.Blended, firstIndex);
            return;
        }

        var renderer = (MeshRenderer)item.Renderer;
        Material material = renderer.SharedMaterial;
        float sunlight = material.Shading == Shading.Lit ? heldSunlight ?? stage.SunlightAt(item.Bounds.Center) : 1;
        if (item.Batched)
        {
            // An orthographic view looks along Forward everywhere and has no single point to look
            // from, so it passes no eye.
            Vector3? eye = material.DoubleSided || View.Orthographic ? null : View.Position;
            Batch.AddPlaced(renderer.Mesh!, renderer.Transform.Matrix, material, sunlight, eye);
            RecordBatch(item.Pass, item.Texture, material.DoubleSided, firstIndex);
            return;
        }

        commands.Add(new DrawCommand
        {
            Pass = item.Pass,
            Texture = item.Texture,
            DoubleSided = material.DoubleSided,
            Renderer = renderer,
            IndexCount = renderer.Mesh!.Indices.Length,
            Sunlight = sunlight,
            Flashed = Reaches(FirstFlash, item.Bounds) || Reaches(SecondFlash, item.Bounds),
        });
    }

    private void RecordBatch(DrawPass pass, Texture? texture, bool doubleSided, int firstIndex)
    {
        int count = Batch.IndexCount - firstIndex;
        if (count == 0) return;

        // The last command can grow only if it is a stretch of the batch, since its indices then
        // end where the new ones begin: 36 from index 0 and 6 from index 36 become 42. The command
        // is a struct, so the changed copy must be written back.
        if (commands is [.., { Renderer: null } last]
            && last.Pass == pass && last.Texture == texture && last.DoubleSided == doubleSided)
        {
            commands[^1] = last with { IndexCount = last.IndexCount + count };
            return;
        }

        // AddPlaced has already been given each mesh's sunlight, so the command itself carries a
        // neutral 1.
        commands.Add(new DrawCommand
        {
            Pass = pass,
            Texture = texture,
            DoubleSided = doubleSided,
            FirstIndex = firstIndex,
            IndexCount = count,
            Sunlight = 1,
        });
    }

    private void AddOverlay(Color color)
    {
        const float JustPastNear = 1.05f, Overhang = 2;
        // Slightly beyond the near plane, so that the quad isn't clipped: a near distance of 0.1
        // puts it at 0.105.
        float depth = View.Near * JustPastNear;
        Vector2 half = View.HalfSizeAt(depth) * Overhang;
        int firstIndex = Batch.IndexCount;
        var paint = new QuadPaint(EffectSheet.UvOf(EffectShape.Square), color);
        Batch.AddQuad(View.Position + View.Forward * depth, View.Right * half.X, View.Up * half.Y, paint);
        RecordBatch(DrawPass.Blended, EffectSheet.Texture, doubleSided: true, firstIndex);
    }
}
