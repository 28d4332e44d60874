namespace Brimlock.Content;

/// <summary>What a scene needs round its enemies.</summary>
public static class EnemyFixtures
{
    private const float GoalRadius = 1.5f;

    /// <summary>The parent of the enemies that count, with the kill-streak announcer.</summary>
    public static readonly Template Manager = new(ObjectNames.Enemies, root =>
    {
        var streak = new killstreak();
        root.With(new EnemyManager { killstreakCounter = streak }, streak);
    });

    /// <summary>Where the goal runners go: a glowing ring with a beacon, seen from across a field.</summary>
    public static readonly Template Goal = new("Enemy Goal", root =>
    {
        root.Layer = Layers.IgnoreRaycastLayer;
        root.With(new SphereCollider { Radius = GoalRadius, IsTrigger = true }, new EnemyGoalController());

        Color glow = Color.Hex(0x4FD8FF);
        root.Child("Ring").At(0, 0.04f, 0).Turned(pitch: 90).Add(new SpriteRenderer
        {
            Shape = EffectShape.Ring,
            Size = new Vector2(GoalRadius * 2.4f),
            Color = glow,
        });
        root.Child("Beacon").Add(new ParticleSystem
        {
            Effect = ParticleEffect.Fire with
            {
                Rate = 24,
                Life = (1.2f, 2),
                Area = new Vector3(GoalRadius, 0, GoalRadius) * 0.6f,
                Gravity = -1.5f,
                Color = glow,
                OtherColor = Color.White,
                EndColor = glow,
            },
        });
    });

    /// <summary>Lays a chain of waypoints through the stops, in their order.</summary>
    public static List<Waypoint> Waypoints(IEnumerable<Vector3> stops)
    {
        var beat = new GameObject("Beat");
        List<Waypoint> chain = [];
        foreach (Vector3 stop in stops)
        {
            int number = chain.Count + 1;
            var waypoint = new Waypoint { waypointNumber = number, connected = chain };
            chain.Add(beat.Child($"Waypoint {number}").At(stop).Add(waypoint));
        }
        return chain;
    }
}
