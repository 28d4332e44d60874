namespace Brimlock.Engine;

/// <summary>An upright capsule that goes where <see cref="Move"/> takes it: along walls, up slopes and steps.</summary>
public sealed class CharacterController : Collider
{
    /// <summary>The distance kept from every surface, which also carries it over the seams of a floor.</summary>
    private const float Skin = 0.01f;

    /// <summary>Limits how far short of a surface that it only grazes it stops, to keep that distance.</summary>
    private const float ShallowestApproach = 0.1f;

    private const int MostSlides = 4;
    private const float LeastMove = 1e-5f;

    private readonly List<RaycastHit> hits = [];

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The steepest slope it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest step it walks up.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move left it standing on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the last move really went, over the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool SetsOffTriggers => true;

    private static PieceIndex Index => Runtime.Current.Service<PhysicsWorld>().CurrentIndex();

    private QueryFilter Obstacles => QueryFilter.SolidsMeeting(this) with { Outside = Transform };

    /// <summary>Moves as far as obstacles allow and reports each of them. Gravity is the caller's to add.</summary>
    public void Move(Vector3 motion)
    {
        if (Id == 0) return;

        hits.Clear();
        Convex start = Shape(0, Placement.Of(Transform));
        Convex capsule = PushedOut(start);
        capsule = Walk(capsule, motion.Flat);
        capsule = Slide(capsule, new Vector3(0, motion.Y, 0));
        IsGrounded = Advance(capsule, Vector3.Down * 2 * Skin, out _, out Obstacle ground) && Supports(ground);

        Vector3 moved = capsule.Center - start.Center;
        Transform.Position += moved;
        Velocity = Clock.FrameTime > 0 ? moved / Clock.FrameTime : Vector3.Zero;
        ReportHits(motion);
    }

    private protected override Convex Shape(int index, in Placement placement) =>
        (placement with { Position = placement.Point(Center), Rotation = Quaternion.Identity })
        .Capsule(Vector3.Zero, Radius, Height, axis: 1);

    /// <summary>Frees a capsule that was placed in something, or that something moved into.</summary>
    private Convex PushedOut(Convex capsule)
    {
        foreach (Piece piece in Index.Near(capsule.Bounds, Obstacles))
        {
            // Bodies are the solver's to push away.
            if (piece.Collider.DynamicBody is not null) continue;
            var touch = Separation.Between(capsule, piece.Shape);
            if (touch.Gap < 0) capsule = capsule.Moved(touch.Normal * (Skin - touch.Gap));
        }
        return capsule;
    }

    private Convex Walk(Convex capsule, Vector3 motion)
    {
        Convex walked = Slide(capsule, motion);
        if (hits.Count == 0 || StepOffset <= 0 || !IsGrounded) return walked;

        int hitsOnFoot = hits.Count;
        Advance(capsule, Vector3.Up * StepOffset, out Convex raised, out _);
        Convex across = Slide(raised, motion);
        Vector3 drop = Vector3.Up * (capsule.Center.Y - across.Center.Y - Skin);
        bool steppedUp = Advance(across, drop, out Convex stepped, out Obstacle tread)
            && Supports(tread)
            && tread.Hit.Point.Y <= capsule.Bounds.Min.Y + StepOffset
            && Vector3.Dot(stepped.Center - walked.Center, motion) > LeastMove * motion.Length();

        hits.RemoveRange(hitsOnFoot, hits.Count - hitsOnFoot);
        return steppedUp ? stepped : walked;
    }

    private Convex Slide(Convex capsule, Vector3 motion)
    {
        Vector3 wanted = motion;
        bool walking = motion.Y == 0;
        for (int slide = 0; slide < MostSlides && Vector3.Dot(motion, wanted) > LeastMove * LeastMove; slide++)
        {
            Vector3 from = capsule.Center;
            if (!Advance(capsule, motion, out capsule, out Obstacle obstacle)) break;

            hits.Add(obstacle.Hit);
            if (wanted.Y < 0 && Supports(obstacle)) break;

            Vector3 normal = obstacle.Hit.Normal;
            if (walking && !IsWalkable(normal)) normal = normal.Flat.Normalized;
            motion = (motion - (capsule.Center - from)).ProjectOnPlane(normal);
        }
        return capsule;
    }

    /// <summary>Moves in a straight line; true when an obstacle cut the move short.</summary>
    private bool Advance(Convex capsule, Vector3 motion, out Convex moved, out Obstacle obstacle)
    {
        moved = capsule.Moved(motion);
        obstacle = default;
        float length = motion.Length();
        if (length < LeastMove) return false;

        Vector3 direction = motion / length;
        float reach = length + Skin / ShallowestApproach;
        if (Index.Sweep(capsule, direction, reach, Obstacles, out RaycastHit hit) is not { } piece) return false;

        float closing = MathF.Max(-Vector3.Dot(direction, hit.Normal), ShallowestApproach);
        float free = MathF.Max(hit.Distance - Skin / closing, 0);
        if (free >= length) return false;

        moved = capsule.Moved(direction * free);
        obstacle = new Obstacle(hit, piece.Shape.IsBox && piece.Shape.IsAligned);
        return true;
    }

    // The round foot meets the edge of a block at a slant, but a block has no slopes to slip off.
    private bool Supports(in Obstacle obstacle) =>
        IsWalkable(obstacle.Hit.Normal) || (obstacle.IsBlock && obstacle.Hit.Normal.Y > 0.05f);

    private bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));

    private void ReportHits(Vector3 motion)
    {
        // By index, since a listener may move the controller again.
        for (int index = 0; index < hits.Count; index++)
        {
            RaycastHit hit = hits[index];
            var report = new ControllerHit(hit.Collider, hit.Point, hit.Normal, motion.Normalized);
            ReportControllerHit(GameObject, report);
        }
    }

    private readonly record struct Obstacle(RaycastHit Hit, bool IsBlock);
}
