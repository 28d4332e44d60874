using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>A named function that fills a fresh root object with its components and children.</summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name => name;

    /// <summary>The template that this one is a variant of.</summary>
    public Template? Original { get; private init; }

    /// <summary>Makes the root's transform, for templates whose root needs a special kind.</summary>
    public Func<Transform> MakePlacement { get; init; } = static () => new Transform();

    /// <summary>A copy that is in no scene and never runs, for reading the template's values.</summary>
    public GameObject Prototype => Runtime.Current.Service<PrototypeCache>().Of(this);

    /// <summary>Builds a copy whose own pose is relative to the parent.</summary>
    /// <param name="parent">Null for the top of the scene.</param>
    /// <param name="configure">Runs before the copy's creation callbacks.</param>
    public GameObject Create(Transform? parent = null, Action<GameObject>? configure = null)
    {
        using var building = BuildScope.Begin();
        GameObject root = Build(parent);
        configure?.Invoke(root);
        return root;
    }

    /// <summary>Builds a copy at a world pose. With no rotation it keeps the template's own.</summary>
    public GameObject Create(Vector3 position, Quaternion? rotation = null, Transform? parent = null)
    {
        using var building = BuildScope.Begin();
        GameObject root = Build(parent);
        root.Transform.Position = position;
        if (rotation is { } turned) root.Transform.Rotation = turned;
        return root;
    }

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template Variant(string variantName, Action<GameObject> change) =>
        new(variantName, build + change) { MakePlacement = MakePlacement, Original = this };

    public override string ToString() => name;

    private GameObject Build(Transform? parent)
    {
        var root = new GameObject(name, parent, MakePlacement()) { Template = this, Layer = 0 };
        build(root);
        return root;
    }

    private sealed class PrototypeCache
    {
        // Weak, since a level makes variants of its own, which must go with it.
        private readonly ConditionalWeakTable<Template, GameObject> prototypes = [];

        public GameObject Of(Template template)
        {
            if (prototypes.TryGetValue(template, out GameObject? known)) return known;

            Lifecycle lifecycle = Runtime.Current.Lifecycle;
            bool wasBuildingPrototype = lifecycle.IsBuildingPrototype;
            lifecycle.IsBuildingPrototype = true;
            try
            {
                return prototypes.GetOrAdd(template, template.Build(parent: null));
            }
            finally
            {
                lifecycle.IsBuildingPrototype = wasBuildingPrototype;
            }
        }
    }
}
