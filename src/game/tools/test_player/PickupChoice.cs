namespace Brimlock.Game;

/// <summary>The reachable pickups of one kind, and the closest that the test player has come to any of them.</summary>
public sealed class PickupChoice
{
    private const float HighestReachable = 100;
    private const float HighestChosen = 4;

    /// <summary>A pickup that outlasts this at arm's length has refused a player who is full.</summary>
    private const float SecondsUntilPassedOver = 1.5f;

    private readonly HashSet<GameObject> passedOver = [];
    private float secondsWithinReach;

    public List<GameObject> Reachable { get; } = [];

    public GameObject? Closest { get; private set; }

    /// <summary>Only ever falls, until the choice is forgotten: a rival must beat the best distance so far.</summary>
    public float SquaredDistance { get; private set; } = float.PositiveInfinity;

    public bool IsNearerThan(float squaredLimit) =>
        Closest.IsPresent() && Reachable.Count > 0 && SquaredDistance < squaredLimit;

    /// <summary>Lists the scene's pickups that can be walked to, and returns how many could not.</summary>
    public int List<T>(Vector3 from) where T : Component
    {
        using var found = PooledList<T>.Rent();
        Find.CollectOfType(found.Items);
        Reachable.Clear();
        foreach (T pickup in found.Items)
        {
            Vector3 place = pickup.Transform.Position;
            if (Math.Abs(place.Y - from.Y) >= HighestReachable) continue;
            if (NavMesh.StatusOfPath(from, place) == NavMeshPathStatus.Complete) Reachable.Add(pickup.GameObject);
        }
        return found.Items.Count - Reachable.Count;
    }

    public void Choose(Vector3 from)
    {
        foreach (GameObject pickup in Reachable)
        {
            if (pickup.IsMissing() || passedOver.Contains(pickup)) continue;
            Vector3 offset = pickup.Transform.Position - from;
            if (offset.LengthSquared() >= SquaredDistance || Math.Abs(offset.Y) >= HighestChosen) continue;
            if (pickup != Closest) secondsWithinReach = 0;
            (Closest, SquaredDistance) = (pickup, offset.LengthSquared());
        }
    }

    public void Forget() => SquaredDistance = float.PositiveInfinity;

    /// <summary>Counts a frame beside the chosen pickup, and gives it up if it won't be taken.</summary>
    public void Linger()
    {
        secondsWithinReach += Clock.FrameTime;
        if (secondsWithinReach < SecondsUntilPassedOver || Closest == null) return;
        passedOver.Add(Closest);
        Closest = null;
        Forget();
    }
}
