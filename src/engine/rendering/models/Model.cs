namespace Brimlock.Engine;

/// <summary>A finished box model. It never changes, so one can be kept and placed any number of times.</summary>
public sealed class Model
{
    /// <summary>The child of a piece that draws its glowing boxes.</summary>
    private const string GlowName = "Glow";

    internal Model(ModelPiece[] pieces, Texture skin)
    {
        Pieces = pieces;
        Material = new Material { Texture = skin };
        GlowMaterial = new Material { Texture = skin, Shading = Shading.Unlit };
        Bounds = Bounds.Of([.. Surfaces.SelectMany(surface => surface.Points)]);
    }

    /// <summary>The body first, and every piece after the one that it hangs on.</summary>
    public IReadOnlyList<ModelPiece> Pieces { get; }

    public Material Material { get; }
    public Material GlowMaterial { get; }
    public Bounds Bounds { get; }

    internal IEnumerable<ModelSurface> Surfaces
    {
        get
        {
            foreach (ModelPiece piece in Pieces)
            {
                var place = Matrix4x4.CreateTranslation(piece.Pivot);
                if (piece.Mesh != null) yield return new ModelSurface(piece.Mesh, Material, place);
                if (piece.GlowMesh != null) yield return new ModelSurface(piece.GlowMesh, GlowMaterial, place);
            }
        }
    }

    /// <summary>Where an anchor or a piece's pivot rests, in metres; null when there is none.</summary>
    public Vector3? PointOf(string name) => Pieces.FirstOrDefault(piece => piece.Name == name)?.Pivot;

    public bool Has(string name) => PointOf(name) != null;

    /// <summary>Makes a new object, named after the model, that shows it.</summary>
    public GameObject Create(Transform? parent = null) => AddTo(new GameObject(Pieces[0].Name, parent));

    /// <summary>Gives an object the body's filter and renderer, then a child for each piece and anchor.</summary>
    public GameObject AddTo(GameObject root) => AddTo(root, Material);

    /// <summary>As <see cref="AddTo(GameObject)"/>, under one renderer whose material tints the whole body.</summary>
    public SkinnedMeshRenderer AddSkinnedTo(GameObject root)
    {
        SkinnedMeshRenderer renderer =
            root.Add(new SkinnedMeshRenderer { Material = Material.Copy(), RestBounds = Bounds });
        AddTo(root, renderer.Material);
        return renderer;
    }

    private GameObject AddTo(GameObject root, Material material)
    {
        var objects = new List<GameObject>();
        foreach (ModelPiece piece in Pieces)
        {
            GameObject part = root;
            if (piece.Parent >= 0)
            {
                part = new GameObject(piece.Name, objects[piece.Parent].Transform);
                part.Transform.LocalPosition = piece.Pivot - Pieces[piece.Parent].Pivot;
            }

            objects.Add(part);
            if (piece.Mesh != null) Show(part, piece.Mesh, material);
            if (piece.GlowMesh != null) Show(new GameObject(GlowName, part.Transform), piece.GlowMesh, GlowMaterial);
        }

        return root;
    }

    private static void Show(GameObject part, Mesh mesh, Material material)
    {
        part.Add(new MeshFilter { Mesh = mesh });
        part.Add(new MeshRenderer { SharedMaterial = material });
    }
}
