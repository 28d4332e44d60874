namespace Brimlock.Engine;

/// <summary>A mesh in its place, ready to be painted into a picture.</summary>
internal readonly record struct ModelSurface(Mesh Mesh, Material Material, Matrix4x4 Place)
{
    public IEnumerable<Vector3> Points
    {
        get
        {
            Matrix4x4 place = Place;
            return Mesh.Positions.Select(position => Vector3.Transform(position, place));
        }
    }

    /// <summary>What is switched on in an object's tree, as it is posed now.</summary>
    public static IEnumerable<ModelSurface> Under(GameObject root) =>
        from renderer in root.GetAllInChildren<MeshRenderer>()
        where renderer.Enabled && renderer.Mesh != null
        select new ModelSurface(renderer.Mesh!, renderer.SharedMaterial, renderer.Transform.Matrix);
}
