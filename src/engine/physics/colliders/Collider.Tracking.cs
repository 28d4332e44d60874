namespace Brimlock.Engine;

// Keeps the physics world's picture of the collider up to date.
public abstract partial class Collider
{
    private PhysicsWorld? world;
    private List<Collider>? ignored;
    private Action? markStale;
    private bool stale;
    private bool reshaped;

    /// <summary>Numbered anew each time it is enabled, so that its old contacts don't carry over.</summary>
    internal int Id { get; private set; }

    internal List<Piece> Pieces { get; } = [];
    internal Rigidbody? Body { get; private set; }
    internal Rigidbody? DynamicBody => Body is { IsKinematic: false } ? Body : null;

    /// <summary>Whether triggers notice it though they have no body themselves.</summary>
    internal virtual bool SetsOffTriggers => Body is not null;

    /// <summary>The last step for which it had moved or changed.</summary>
    internal int ChangedInStep { get; set; }

    /// <summary>The last step for which something other than the simulation had moved or changed it.</summary>
    internal int DisturbedInStep { get; set; }

    protected override void OnEnable()
    {
        world = Runtime.Current.Service<PhysicsWorld>();
        Id = world.NewId();
        reshaped = true;
        Transform.Moved += markStale ??= MarkStale;
        MarkStale();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= markStale;
        foreach (Piece piece in Pieces) PieceIndex.Remove(piece);
        AttachTo(null);
        world = null;
        Id = 0;
    }

    internal bool MayMeet(Collider other) =>
        other != this
        && (Body is null || Body != other.Body)
        && world?.Rules.IsIgnored(GameObject.Layer, other.GameObject.Layer) == false
        && ignored?.Contains(other) != true;

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveAll(collider => collider == other || collider.IsDestroyed);
        if (ignore) ignored.Add(other);
        Body?.WakeUp();
        MarkStale();
    }

    internal void MarkStale()
    {
        if (stale || world is null) return;
        stale = true;
        world.RefreshLater(this);
    }

    /// <summary>Brings the pieces to where the transform is.</summary>
    internal void Refresh(PieceIndex index)
    {
        stale = false;
        if (world is null) return;

        AttachTo(Rigidbody.Owning(Transform));
        MatchPieceCount(world);
        var placement = Placement.Of(Transform);
        for (int number = 0; number < Pieces.Count; number++)
        {
            Pieces[number].Place(Shape(number, placement));
            index.Place(Pieces[number]);
        }

        if (reshaped) Body?.NoteReshaped();
        world.NoteChanged(this, disturbed: reshaped || DynamicBody is null);
        reshaped = false;
    }

    private void AttachTo(Rigidbody? body)
    {
        if (body == Body) return;
        Body?.Detach(this);
        Body = body;
        Body?.Attach(this);
    }

    private void MatchPieceCount(PhysicsWorld owner)
    {
        while (Pieces.Count < PieceCount) Pieces.Add(new Piece(this, owner.NewId()));
        while (Pieces.Count > PieceCount)
        {
            PieceIndex.Remove(Pieces[^1]);
            Pieces.RemoveAt(Pieces.Count - 1);
        }
    }
}
