namespace Brimlock.Engine;

/// <summary>The walkable ground of a scene for one size of agent. It is baked once, when first needed.</summary>
public sealed class NavMeshSurface : Component
{
    /// <summary>What agents and queries choose this surface by.</summary>
    public string SurfaceName { get; init; } = NavMesh.DefaultSurface;

    public NavBakeSettings Settings { get; init; } = new();

    /// <summary>The layers whose solid colliders without a body are baked.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>World boxes to bake in place of the scene's colliders, such as a slab for aircraft.</summary>
    public IReadOnlyList<Bounds>? Boxes { get; init; }

    internal NavGrid Grid => field ??= new NavGrid(Boxes ?? StaticColliderBoxes(), Settings);

    /// <summary>For queries that answer at once; it is apart from the agents' search, which may be half done.</summary>
    internal PathSearch InstantSearch => field ??= new PathSearch(Grid);

    internal PathSearch AgentSearch => field ??= new PathSearch(Grid);

    protected override int Order => RunOrder.Engine;

    private static List<NavMeshSurface> Surfaces => Runtime.Current.Service<NavigationSystem>().Surfaces;

    // At creation, so that any other component's creation can already place an agent.
    protected override void OnCreate() => Surfaces.Add(this);

    // Pays for the bake, and for the searches' memory, in the loading frame if nothing has asked yet.
    protected override void OnStart() => _ = (AgentSearch, InstantSearch);

    protected override void OnDestroy() => Surfaces.Remove(this);

    private List<Bounds> StaticColliderBoxes()
    {
        List<Bounds> boxes = [];
        foreach (Collider collider in Find.AllOfType<Collider>())
        {
            if (!IsStaticSolid(collider)) continue;
            if (collider is not BoxSetCollider set) boxes.Add(collider.Bounds);
            else boxes.AddRange(set.Boxes.Select(box => box.Transformed(set.Transform.Matrix)));
        }
        return boxes;
    }

    private bool IsStaticSolid(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false }
        && Layers.Contains(collider.GameObject.Layer)
        && collider.GetInParents<Rigidbody>() is null
        && collider.GetInParents<CharacterController>() is null
        && collider.GetInParents<NavMeshAgent>() is null;
}
