using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Brimlock.Engine;

/// <summary>
/// Tells the solver what each moving body touches, and what it would strike within the step. Looking ahead like this
/// is what keeps bodies of any speed from passing through things.
/// </summary>
internal sealed class ContactFinder
{
    /// <summary>Closer than this is reported as contact, and the solver lets it close no further.</summary>
    private const float ContactGap = ContactData.Contact.BreakThreshold;

    /// <summary>A body may sink in this far before it is held, or it would hover at the contact gap.</summary>
    private const float SettlingDepth = 0.8f * ContactData.Contact.AllowedPenetration;

    private const float RestingGap = 0.001f;
    private const float LeastBounceSpeed = 1.5f;

    // Sized for a busy fight, so that it doesn't grow in one.
    private readonly List<Meeting> meetings = new(1024);
    private readonly Jitter2.World solver;
    private readonly PieceIndex index;
    private readonly PairLedger pairs;
    private CollisionManifold manifold;

    public ContactFinder(Jitter2.World solver, PieceIndex index, PairLedger pairs)
    {
        (this.solver, this.index, this.pairs) = (solver, index, pairs);
        MeetTwoBoxes();
    }

    public void Find(Rigidbody body)
    {
        if (!body.IsSimulated) return;
        foreach (Collider collider in body.Colliders)
        {
            if (collider.IsTrigger) continue;
            foreach (Piece piece in collider.Pieces)
            {
                Bounds region = piece.Bounds.Swept(body.Velocity * Clock.PhysicsStep).Expanded(ContactGap);
                List<Piece> near = index.Near(region, QueryFilter.SolidsMeeting(collider));
                foreach (Piece other in near)
                {
                    if (LeadsPair(piece, other)) Examine(piece, other, near);
                }
            }
        }
    }

    /// <summary>After the solver: records the meetings that came about, and bounces them.</summary>
    public void Confirm()
    {
        foreach (Meeting meeting in meetings)
        {
            // A foreseen strike doesn't happen when something else stopped the body first.
            (Piece piece, Piece other, Vector3 normal) = (meeting.Piece, meeting.Other, meeting.Touch.Normal);
            float gap = Vector3.Dot(piece.Shape.Farthest(-normal) - other.Shape.Farthest(normal), normal);
            if (meeting.Touch.Gap > ContactGap && gap > 2 * ContactGap) continue;

            var point = new ContactPoint(meeting.Touch.Point, normal);
            pairs.Mark(piece.Collider, other.Collider).AddPoint(piece.Collider, point, -meeting.Velocity);
            Bounce(meeting);
        }
        meetings.Clear();
    }

    /// <summary>Of two moving bodies the faster one examines the pair, since it looks farther ahead.</summary>
    private static bool LeadsPair(Piece piece, Piece other)
    {
        if (other.Collider.Body is not { IsSimulated: true } otherBody) return true;
        float lead = piece.Collider.Body!.Velocity.LengthSquared() - otherBody.Velocity.LengthSquared();
        return lead > 0 || (lead == 0 && piece.Id < other.Id);
    }

    /// <summary>The other piece's body, if it moves against this one, as a platform's riders don't.</summary>
    private static Rigidbody? MovingBody(Piece other, Piece piece) =>
        other.Collider.Body is { MovingTwin: not null } body
        && !(body.IsKinematic && piece.Collider.Transform.IsWithin(body.Transform))
            ? body
            : null;

    private void Examine(Piece piece, Piece other, List<Piece> near)
    {
        Rigidbody body = piece.Collider.Body!;
        Rigidbody? otherBody = MovingBody(other, piece);
        Vector3 velocity = body.Velocity - (otherBody?.Velocity ?? Vector3.Zero);
        if (!Meets(piece, other, velocity * Clock.PhysicsStep, out Separation found, out Vector3 approach)) return;

        Convex arrived = piece.Shape.Moved(approach);
        if (Seams.Smooth(arrived, other, found, near) is not { } touch) return;

        float gap = touch.Gap - Vector3.Dot(approach, touch.Normal);
        meetings.Add(new Meeting(piece, other, touch with { Gap = gap }, velocity));
        float closing = -Vector3.Dot(velocity, touch.Normal) * Clock.PhysicsStep;
        if (gap > RestingGap && closing - gap < SettlingDepth) return;

        // Held by one corner alone, a fast small body would swing round it and on into the wall.
        ContactData.SolveMode removed =
            closing > body.Thickness ? ContactData.SolveMode.Angular : ContactData.SolveMode.None;
        var link = new SolverLink(solver, piece, other, otherBody?.MovingTwin, removed);
        Hold(link, arrived, other.Shape, touch, approach);
    }

    /// <param name="approach">How far the piece has yet to move before it touches.</param>
    private static bool Meets(Piece piece, Piece other, Vector3 motion, out Separation touch, out Vector3 approach)
    {
        approach = Vector3.Zero;
        touch = Separation.Between(piece.Shape, other.Shape);
        if (touch.Gap <= ContactGap) return true;
        if (-Vector3.Dot(motion, touch.Normal) < touch.Gap) return false;

        float reach = motion.Length();
        Vector3 direction = motion / reach;
        if (!Separation.Sweep(piece.Shape, direction, reach, other.Shape, out float distance, out touch)) return false;

        approach = direction * distance;
        return true;
    }

    /// <summary>Round shapes are held at one point; flat faces at their corners, so that they lie still.</summary>
    private void Hold(in SolverLink link, in Convex shape, in Convex other, in Separation touch, Vector3 approach)
    {
        Vector3 onShape = touch.Point + touch.Normal * touch.Gap;
        if (shape.Radius > 0 || other.Radius > 0)
        {
            link.Hold(onShape - approach, touch.Point, touch.Normal);
            return;
        }

        manifold.BuildManifold(other, shape, other.Rotation, shape.Rotation, other.Center, shape.Center,
            touch.Point, onShape, touch.Normal);
        for (int corner = 0; corner < manifold.Count; corner++)
        {
            link.Hold((Vector3)manifold.ManifoldB[corner] - approach, manifold.ManifoldA[corner], touch.Normal);
        }
    }

    /// <summary>
    /// The search and the manifold are generic over our shapes, so they are compiled where they are first used: here,
    /// while the first scene is built, rather than at the first contact of a fight, where that takes milliseconds.
    /// </summary>
    private void MeetTwoBoxes()
    {
        Convex box = Convex.Box(Vector3.Zero, Vector3.One, Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f));
        Convex apart = box with { Center = new Vector3(3, 0, 0) }, sunk = box with { Center = new Vector3(1.5f, 0, 0) };
        Separation.Between(apart, box);
        Separation touch = Separation.Between(sunk, box);
        manifold.BuildManifold(box, sunk, box.Rotation, sunk.Rotation, box.Center, sunk.Center,
            touch.Point, touch.Point + touch.Normal * touch.Gap, touch.Normal);
    }

    // The solver has only brought the body to the surface, so its own bounce would start from too low a speed.
    private static void Bounce(in Meeting meeting)
    {
        Collider collider = meeting.Piece.Collider, other = meeting.Other.Collider;
        Vector3 normal = meeting.Touch.Normal;
        float bounciness = MathF.Max(collider.Bounciness, other.Bounciness);
        float impactSpeed = -Vector3.Dot(meeting.Velocity, normal);
        if (bounciness <= 0 || impactSpeed < LeastBounceSpeed) return;

        Rigidbody body = collider.Body!;
        float partingSpeed = Vector3.Dot(body.Velocity - (other.Body?.Velocity ?? Vector3.Zero), normal);
        float lightness = 1 / body.Mass + (1 / other.DynamicBody?.Mass ?? 0);
        Vector3 impulse = normal * MathF.Max(bounciness * impactSpeed - partingSpeed, 0) / lightness;
        body.AddForce(impulse, ForceMode.Impulse);
        other.DynamicBody?.AddForce(-impulse, ForceMode.Impulse);
    }

    /// <param name="Velocity">Of the piece against the other, before the solver.</param>
    private readonly record struct Meeting(Piece Piece, Piece Other, Separation Touch, Vector3 Velocity);
}
