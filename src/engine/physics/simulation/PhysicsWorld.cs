using Jitter2;

namespace Brimlock.Engine;

/// <summary>The colliders and bodies of one run, and the step that moves them.</summary>
/// <remarks>
/// Jitter supplies the spatial trees, the convex geometry, the solver and sleeping. Which pieces touch is decided here,
/// so that queries, triggers and contacts share one picture of the world and its seams can be smoothed over.
/// </remarks>
internal sealed class PhysicsWorld : IRuntimeSystem, IDisposable
{
    private readonly World solver = new() { CcdRelaxationFactor = 1 };
    private readonly PieceIndex index = new();
    private readonly PairLedger pairs = new();
    private readonly ContactFinder contacts;
    private readonly TriggerFinder triggers;
    // Sized for a busy fight, so that none grows in one.
    private readonly List<Rigidbody> bodies = new(512);
    private readonly List<Collider> stale = new(1024);
    private readonly List<Collider> changed = new(1024);
    private int lastId;
    private int stepNumber = 1;

    public PhysicsWorld()
    {
        contacts = new ContactFinder(solver, index, pairs);
        triggers = new TriggerFinder(index, pairs);
    }

    public LayerRules Rules { get; } = new();

    public int NewId() => ++lastId;

    public void Add(Rigidbody body) => bodies.Add(body);

    public void Remove(Rigidbody body) => bodies.Remove(body);

    public void RefreshLater(Collider collider) => stale.Add(collider);

    public void NoteChanged(Collider collider, bool disturbed)
    {
        if (collider.ChangedInStep != stepNumber) changed.Add(collider);
        collider.ChangedInStep = stepNumber;
        if (disturbed) collider.DisturbedInStep = stepNumber;
    }

    /// <summary>The index, with every collider where its transform is now.</summary>
    public PieceIndex CurrentIndex()
    {
        foreach (Collider collider in stale) collider.Refresh(index);
        stale.Clear();
        return index;
    }

    /// <summary>Has the next step look again at pairs that are at rest, because the rules changed.</summary>
    public void ReviewAllPairs()
    {
        foreach (Rigidbody body in bodies)
        {
            body.Unsettle();
            foreach (Collider collider in body.Colliders) collider.MarkStale();
        }
    }

    public void BeforePhysicsStep()
    {
        foreach (Rigidbody body in bodies) body.BeginStep();
    }

    public void StepPhysics()
    {
        WakeDisturbedBodies();
        foreach (Rigidbody body in bodies) body.WriteToSolver(solver, Clock.PhysicsStep);
        foreach (Rigidbody body in bodies) contacts.Find(body);

        solver.Step(Clock.PhysicsStep, multiThread: false);

        foreach (Rigidbody body in bodies) body.ReadFromSolver();
        CurrentIndex();
        contacts.Confirm();
        foreach (Collider collider in changed) triggers.Find(collider);
        changed.Clear();

        pairs.Report(stepNumber++);
    }

    public void BeforeFrame()
    {
        foreach (Rigidbody body in bodies) body.ShowBlend(Clock.PhysicsBlend);
    }

    /// <summary>
    /// A scene that has just been built, and started, has every collider still to place in the index: work for its
    /// loading frame, which would otherwise fall to the first step of play.
    /// </summary>
    public void EndFrame()
    {
        if (Runtime.Current.LoadedThisFrame) CurrentIndex();
    }

    public void Dispose() => solver.Dispose();

    private void WakeDisturbedBodies()
    {
        CurrentIndex();
        pairs.UnsettleDisturbed(stepNumber);

        // Most steps, and the first after a load above all, disturb many pieces while nothing sleeps near them.
        if (!bodies.Exists(static body => body.IsSleeping)) return;
        foreach (Collider collider in changed)
        {
            if (collider.DisturbedInStep == stepNumber && !collider.IsTrigger) WakeBodiesAround(collider);
        }
    }

    private void WakeBodiesAround(Collider collider)
    {
        if (collider.Id == 0) return;
        foreach (Piece piece in collider.Pieces)
        {
            foreach (Piece other in index.Near(piece.Bounds, QueryFilter.SolidsMeeting(collider)))
            {
                if (other.Collider.DynamicBody is { IsSleeping: true } body) body.WakeUp();
            }
        }
    }
}
