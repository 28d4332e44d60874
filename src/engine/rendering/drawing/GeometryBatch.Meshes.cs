namespace Brimlock.Engine;

public sealed partial class GeometryBatch
{
    /// <summary>Adds a mesh as it is; <paramref name="atlas"/> turns its tile corners into tile numbers.</summary>
    public Span<Vertex> AddMesh(Mesh mesh, Texture? atlas)
    {
        Span<Vertex> corners = Append(mesh.Positions.Length, mesh.Indices);
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vertex
            {
                Position = mesh.Positions[i],
                Uv = mesh.Uvs.Length > 0 ? mesh.Uvs[i] : Vector2.Zero,
                Tile = mesh.Tiles.Length > 0 && atlas is not null ? Mipmaps.TileAt(atlas, mesh.Tiles[i]) : 0,
                Normal = mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.Up,
                Sunlight = 1,
                Color = mesh.Colors.Length > 0 ? mesh.Colors[i] : new Color32(255, 255, 255),
            };
        }
        return corners;
    }

    /// <summary>Adds a mesh with its place and its material worked into the vertices.</summary>
    public void AddPlaced(Mesh mesh, in Matrix4x4 placement, Material material, float sunlight)
    {
        bool lit = material.Shading == Shading.Lit, tinted = material.Color != Color.White;
        float glow = material.Blending == Blending.Additive ? 1 : 0;
        foreach (ref Vertex corner in AddMesh(mesh, null))
        {
            corner.Position = Vector3.Transform(corner.Position, placement);
            corner.Normal = lit ? Vector3.TransformNormal(corner.Normal, placement) : Vector3.Zero;
            corner.Sunlight = sunlight;
            corner.Glow = glow;
            if (tinted) corner.Color = corner.Color * material.Color;
        }
    }
}
