namespace Brimlock.Content;

/// <summary>Calls in enemies when the player steps on it, and again once those are gone.</summary>
internal sealed class CallPad : Component
{
    private readonly List<GameObject> called = [];

    public required Template Enemy { get; init; }

    public required Spot[] Arrivals { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        called.RemoveAll(enemy => enemy.IsDestroyed);
        if (other.GameObject.Tag != Tags.Player || called.Count > 0) return;
        if (Locator.Get<EnemyManager>() is not { } manager) return;

        foreach (Spot spot in Arrivals) called.Add(Enemy.Create(spot.Position, spot.Rotation, manager.Transform));
        manager.FindEnemies();
        manager.SetEnemies();
    }
}
