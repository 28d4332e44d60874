namespace Brimlock.Engine;

/// <summary>A contact or trigger overlap between two colliders, from its first step to its last. Pooled.</summary>
internal sealed class CollidingPair
{
    private readonly List<ContactPoint> pointsOfFirst = [];
    private readonly List<ContactPoint> pointsOfSecond = [];
    private Collider first = null!;
    private Collider second = null!;
    private Vector3 secondsRelativeVelocity;
    private bool isTrigger;
    private bool isNew;
    private bool isMarked;
    private PairPhase phase;

    public long Key { get; private set; }
    public bool HasEnded => phase is PairPhase.Exit or PairPhase.Dropped;

    private bool IsIntact => KeyOf(first, second) == Key;

    /// <summary>Changes when either collider is disabled, or the pair turns from contact to overlap or back.</summary>
    public static long KeyOf(Collider one, Collider other)
    {
        long key = (long)Math.Min(one.Id, other.Id) << 32 | (uint)Math.Max(one.Id, other.Id);
        return one.IsTrigger || other.IsTrigger ? -key : key;
    }

    public void Begin(Collider one, Collider other)
    {
        (first, second) = (one, other);
        Key = KeyOf(one, other);
        isTrigger = one.IsTrigger || other.IsTrigger;
        (isNew, isMarked) = (true, false);
    }

    /// <summary>Lets go of the colliders, so that the pool keeps no level alive.</summary>
    public void Release() => first = second = null!;

    /// <summary>Notes that the two were found together in this step.</summary>
    public void Mark()
    {
        if (!isMarked) ClearPoints();
        isMarked = true;
    }

    public void AddPoint(Collider seenBy, ContactPoint point, Vector3 relativeVelocity)
    {
        (seenBy == first ? pointsOfFirst : pointsOfSecond).Add(point);
        (seenBy == first ? pointsOfSecond : pointsOfFirst).Add(point with { Normal = -point.Normal });
        secondsRelativeVelocity = seenBy == first ? relativeVelocity : -relativeVelocity;
    }

    public void UnsettleIfDisturbed(int step)
    {
        if (isTrigger) return;
        bool disturbed = first.DisturbedInStep == step || second.DisturbedInStep == step;
        if (!disturbed && IsIntact && first.MayMeet(second)) return;
        first.Body?.Unsettle();
        second.Body?.Unsettle();
    }

    /// <summary>Decides what this step means for the pair. One that nobody looked at is as it was.</summary>
    public void Settle(int step)
    {
        if (!IsIntact) phase = PairPhase.Dropped;
        else if (isMarked) phase = isNew ? PairPhase.Enter : PairPhase.Stay;
        else phase = WasExamined(step) || !first.MayMeet(second) ? PairPhase.Exit : PairPhase.Stay;

        if (HasEnded) ClearPoints();
        isNew = isMarked = false;
    }

    public void Report()
    {
        // Both sides hear of it even if the first one's answer is to switch itself off.
        if (phase == PairPhase.Dropped || !IsIntact) return;
        (Rigidbody? firstsBody, Rigidbody? secondsBody) = (first.Body, second.Body);
        Tell(firstsBody, new Contact(first, second, secondsRelativeVelocity, pointsOfFirst));
        Tell(secondsBody, new Contact(second, first, -secondsRelativeVelocity, pointsOfSecond));
    }

    private bool WasExamined(int step) => isTrigger
        ? first.ChangedInStep == step || second.ChangedInStep == step
        : first.Body?.IsSimulated == true || second.Body?.IsSimulated == true
            || (first.DynamicBody is null && second.DynamicBody is null);

    private void ClearPoints()
    {
        pointsOfFirst.Clear();
        pointsOfSecond.Clear();
    }

    private void Tell(Rigidbody? body, Contact contact)
    {
        GameObject own = contact.OwnCollider.GameObject;
        Component.ReportPair(own, contact, isTrigger, phase);
        if (body?.GameObject is { } owner && owner != own) Component.ReportPair(owner, contact, isTrigger, phase);
    }
}
