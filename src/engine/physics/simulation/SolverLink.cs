using Jitter2.Dynamics;

namespace Brimlock.Engine;

/// <summary>The solver's record of two pieces that keep each other out.</summary>
internal readonly struct SolverLink
{
    private readonly Jitter2.World solver;
    private readonly Arbiter arbiter;
    private readonly ContactData.SolveMode removedMotion;
    private readonly bool pieceIsFirst;

    /// <param name="otherTwin">None when the other piece is scenery.</param>
    public SolverLink(
        Jitter2.World solver, Piece piece, Piece other, RigidBody? otherTwin, ContactData.SolveMode removedMotion)
    {
        this.solver = solver;
        this.removedMotion = removedMotion;

        // The record outlives the step, so the pair must come in one order whichever piece found it.
        Side own = new(piece, piece.Collider.Body!.MovingTwin!), others = new(other, otherTwin ?? solver.NullBody);
        pieceIsFirst = piece.Id < other.Id;
        (Side first, Side second) = pieceIsFirst ? (own, others) : (others, own);
        solver.GetOrCreateArbiter(first.Key, second.Key, first.Twin, second.Twin, out arbiter);
        arbiter.Handle.Data.Friction = MathF.Sqrt(piece.Collider.Friction * other.Collider.Friction);
    }

    /// <param name="normal">Points out of the other piece.</param>
    public void Hold(Vector3 onPiece, Vector3 onOther, Vector3 normal)
    {
        if (pieceIsFirst) solver.RegisterContact(arbiter, onPiece, onOther, -normal, removedMotion);
        else solver.RegisterContact(arbiter, onOther, onPiece, normal, removedMotion);
    }

    private readonly record struct Side(Piece Piece, RigidBody Twin)
    {
        // A piece may pass from one body to another, and then needs a new record.
        public ulong Key => (ulong)Piece.Id << 32 | (uint)Twin.RigidBodyId;
    }
}
