using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

public sealed partial class GeometryBatch
{
    /// <summary>Adds a mesh as it is; <paramref name="atlas"/> turns its tile corners into tile numbers.</summary>
    public void AddMesh(Mesh mesh, Texture? atlas)
    {
        Span<Vertex> corners = Append(mesh.Positions.Length, mesh.Indices);
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = CornerOf(mesh, i);
            if (mesh.Tiles.Length > 0 && atlas is not null) corners[i].Tile = Mipmaps.TileAt(atlas, mesh.Tiles[i]);
        }
    }

    /// <summary>Adds a small mesh with its place and its material worked into the vertices.</summary>
    /// <param name="eye">If given, the triangles that face away from this point are left out.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddPlaced(Mesh mesh, in Matrix4x4 placement, Material material, float sunlight, Vector3? eye = null)
    {
        Span<int> triangles = stackalloc int[mesh.Indices.Length];
        if (eye is { } point && Matrix4x4.Invert(placement, out Matrix4x4 toLocal))
            triangles = mesh.FacingOrder.CopyFacing(Vector3.Transform(point, toLocal), triangles);
        else
            mesh.Indices.CopyTo(triangles);

        Span<int> sources = Renumber(triangles, stackalloc int[mesh.Positions.Length]);
        Span<Vertex> corners = Append(sources.Length, triangles);
        bool lit = material.Shading == Shading.Lit, tinted = material.Color != Color.White;
        float glow = material.Blending == Blending.Additive ? 1 : 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex corner = CornerOf(mesh, sources[i]);
            corner.Position = Vector3.Transform(corner.Position, placement);
            corner.Normal = lit ? Vector3.TransformNormal(corner.Normal, placement) : Vector3.Zero;
            (corner.Sunlight, corner.Glow) = (sunlight, glow);
            if (tinted) corner.Color = corner.Color * material.Color;
            corners[i] = corner;
        }
    }

    /// <summary>Numbers the vertices in use from zero on, and returns the former number of each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Span<int> Renumber(Span<int> triangles, Span<int> sources)
    {
        Span<int> numbers = stackalloc int[sources.Length];
        numbers.Fill(-1);
        int used = 0;
        foreach (ref int corner in triangles)
        {
            if (numbers[corner] < 0) sources[numbers[corner] = used++] = corner;
            corner = numbers[corner];
        }
        return sources[..used];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vertex CornerOf(Mesh mesh, int i) => new()
    {
        Position = mesh.Positions[i],
        Uv = mesh.Uvs.Length > 0 ? mesh.Uvs[i] : Vector2.Zero,
        Normal = mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.Up,
        Sunlight = 1,
        Color = mesh.Colors.Length > 0 ? mesh.Colors[i] : new Color32(255, 255, 255),
    };
}
