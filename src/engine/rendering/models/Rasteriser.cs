/*
 * Paints meshes in software, triangle by triangle, with a stored depth per pixel deciding what
 * hides what. Draw moves a triangle's corners into view space, picks one tint for it and has it
 * clipped into the shared outline, which goes to Fill as a fan of triangles. Fill projects each
 * one, drops those facing away and passes covered pixels to Plot. The depths last as long as the
 * instance, so surfaces from separate Draw calls hide one another by distance.
 */
namespace Brimlock.Engine;

/// <summary>Draws textured triangles into a texture, for a viewer at the origin who looks along +Z.</summary>
/// <param name="scale">Pixels to a metre; in perspective, at one metre's distance.</param>
internal sealed class Rasteriser(Texture target, float scale, bool perspective)
{
    private const float NearPlane = 0.02f;
    private const float Ambient = 0.66f;
    private const float Sunlight = 0.56f;

    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.6f));

    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, target.Pixels.Length)];
    /// <summary>
    /// Scratch space that ClipToNearPlane refills for each triangle, with no corners, three or
    /// four.
    /// </summary>
    private readonly List<Corner> outline = [];

    public void Draw(ModelSurface surface)
    {
        (Mesh mesh, Material material, Matrix4x4 place) = surface;
        Span<Corner> corners = stackalloc Corner[3];
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            for (int i = 0; i < 3; i++)
            {
                int index = mesh.Indices[first + i];
                Vector2 uv = mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default;
                corners[i] = new Corner(Vector3.Transform(mesh.Positions[index], place), uv);
            }

            Color tint = material.Color.Shaded(material.Shading == Shading.Lit ? LightOn(corners) : 1);
            // The first corner's colour stands for the whole triangle, so vertex colours don't
            // blend across it.
            if (mesh.Colors.Length > 0) tint *= mesh.Colors[mesh.Indices[first]];

            ClipToNearPlane(corners);
            for (int i = 2; i < outline.Count; i++)
                Fill(outline[0], outline[i - 1], outline[i], material.Texture, tint);
        }
    }

    private static float LightOn(Span<Corner> corners)
    {
        var normal = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point);
        // Runs from 0.66 for faces turned away from the light to 1.22 for those square to it.
        return Ambient + Sunlight * Math.Max(0, Vector3.Dot(Vector3.Normalize(normal), TowardsLight));
    }

    private void ClipToNearPlane(Span<Corner> corners)
    {
        outline.Clear();
        for (int i = 0; i < corners.Length; i++)
        {
            (Corner from, Corner to) = (corners[i], corners[(i + 1) % corners.Length]);
            bool startsInFront = from.Point.Z >= NearPlane, endsInFront = to.Point.Z >= NearPlane;
            if (startsInFront) outline.Add(from);
            if (startsInFront == endsInFront) continue;

            // Only edges that cross the plane get this far, so the divisor isn't zero. From Z
            // -0.98 to 1.02, the cut is 1 / 2 = 0.5.
            float cut = (NearPlane - from.Point.Z) / (to.Point.Z - from.Point.Z);
            outline.Add(new Corner(Vector3.Lerp(from.Point, to.Point, cut), Vector2.Lerp(from.Uv, to.Uv, cut)));
        }
    }

    private void Fill(Corner a, Corner b, Corner c, Texture? texture, Color tint)
    {
        var depth = new Vector3(a.Point.Z, b.Point.Z, c.Point.Z);
        // Dividing by depth shrinks distant points, while ones leave the flat projection alone.
        // Clipping has already removed depths around zero and behind the viewer.
        Vector3 nearness = perspective ? Vector3.One / depth : Vector3.One;
        var size = new Vector2(target.Width, target.Height);
        Vector2 p = a.Point.AsVector4().AsVector2() * scale * nearness.X + size / 2;
        Vector2 q = b.Point.AsVector4().AsVector2() * scale * nearness.Y + size / 2;
        Vector2 r = c.Point.AsVector4().AsVector2() * scale * nearness.Z + size / 2;
        // Turns away back faces and triangles without area, which would leave the weights below
        // with a sum of zero.
        if (Edge(p, q, r) <= 0) return;

        var low = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), size);
        for (int y = (int)low.Y; y < high.Y; y++)
        {
            for (int x = (int)low.X; x < high.X; x++)
            {
                var center = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is the area opposite its corner, and nearness makes texture and
                // depth follow the perspective. With equal areas at depths 1 and 3, the nearer
                // corner counts three times as much.
                Vector3 weights = new Vector3(Edge(q, r, center), Edge(r, p, center), Edge(p, q, center)) * nearness;
                if (Vector3.LessThanAny(weights, Vector3.Zero)) continue;

                weights /= Vector3.Sum(weights);
                Vector2 uv = a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z;
                Plot(y * target.Width + x, Vector3.Dot(weights, depth), texture, uv, tint);
            }
        }
    }

    private void Plot(int pixel, float depth, Texture? texture, Vector2 uv, Color tint)
    {
        if (depth >= depths[pixel]) return;

        Color color =
            texture == null ? tint : tint * texture[(int)(uv.X * texture.Width), (int)(uv.Y * texture.Height)];
        // Tested before the depth is stored, so cut-out texels don't hide what lies behind them.
        // The rest are painted opaque.
        if (color.A < 0.5f) return;

        depths[pixel] = depth;
        target.Pixels[pixel] = color with { A = 1 };
    }

    /// <summary>Positive when the three points run clockwise.</summary>
    private static float Edge(Vector2 from, Vector2 to, Vector2 point) =>
        (to.Y - from.Y) * (point.X - from.X) - (to.X - from.X) * (point.Y - from.Y);

    private readonly record struct Corner(Vector3 Point, Vector2 Uv);
}
