namespace Brimlock.Content;

/// <summary>A figure or a spider bot with its joints undone, to fly apart.</summary>
public static class LoosePieces
{
    /// <summary>
    /// Gives the object a <see cref="SkinnedMeshRenderer"/> and one child for each piece of the model, standing as
    /// at rest. Each comes with its extent in its own space, for a collider.
    /// </summary>
    /// <param name="height">How far above the feet the object's origin is.</param>
    public static List<(GameObject Piece, Bounds Bounds)> AddTo(GameObject root, Model model, float height = 0)
    {
        SkinnedMeshRenderer skin =
            root.Add(new SkinnedMeshRenderer { Material = model.Material.Copy(), RestBounds = model.Bounds });
        var loose = new List<(GameObject, Bounds)>();
        foreach (ModelPiece piece in model.Pieces)
        {
            if (piece.Mesh is not { } mesh) continue;

            GameObject part = root.Child(piece.Name).At(piece.Pivot - Vector3.Up * height)
                .With(new MeshFilter { Mesh = mesh }, new MeshRenderer { SharedMaterial = skin.Material });
            loose.Add((part, mesh.Bounds));
        }

        return loose;
    }
}
