namespace Brimlock.Content;

/// <summary>Tunes an enemy for its place in a level: <c>Army.Field.Rifleman.Posted().Listening(25)</c>.</summary>
public static class Orders
{
    /// <summary>One that can't close in must reach further, or it would be a mere target.</summary>
    private const float PostedReach = 35;

    extension(Template enemy)
    {
        /// <summary>Stays where it is put and fires from there: for towers, roofs and windows.</summary>
        public Template Posted() => enemy.Changed<Enemy>(soldier =>
        {
            soldier.run = 0;
            soldier.distance.stop = soldier.distance.attack = Math.Max(soldier.distance.attack, PostedReach);
        });

        /// <summary>Strolls within five metres of its spot until it notices the player.</summary>
        public Template Roaming() => enemy.Changed<Enemy>(soldier => soldier.behaviour.type = Enemy.BehaviourType.Roam);

        /// <summary>Never notices the player, not even when hit.</summary>
        public Template Passive() => enemy.Changed<Enemy>(soldier => soldier.behaviour.attack = false);

        /// <summary>Notices the player within this distance; a hit wakes a foot enemy from any.</summary>
        public Template Listening(float metres) => enemy.Variant(enemy.Name, root =>
        {
            root.Get<Enemy>()?.distance.listen = metres;
            root.Get<SpiderbotController>()?.listenRange = metres;
            if (root.Get<AI>() is { } older) older.attackRange = older.listenRange = metres;
        });

        /// <summary>Multiplies its health and its gun's damage.</summary>
        public Template Toughened(float health, float damage = 1) => enemy.Changed<Enemy>(soldier =>
        {
            soldier.stats.MaxHealth *= health;
            soldier.weapon?.damage *= damage;
        });

        /// <summary>Multiplies the speed of its chase.</summary>
        public Template Paced(float factor) => enemy.Changed<Enemy>(soldier => soldier.run *= factor);

        /// <summary>Opens fire from one distance, and comes no nearer than another while it sees the player.</summary>
        public Template Engaging(float from, float stop) =>
            enemy.Changed<Enemy>(soldier => (soldier.distance.attack, soldier.distance.stop) = (from, stop));

        /// <summary>Holds its fire and makes for the scene's goal, where its arrival does this damage.</summary>
        public Template BoundForGoal(float damage) => enemy.Engaging(from: 0, stop: 0).Changed<Enemy>(soldier =>
        {
            soldier.weapon?.damage = damage;
            Soldiers.SendToGoal(soldier);
        });

        /// <summary>Leaves this pickup in place of its gun, or nothing.</summary>
        public Template Dropping(Template? pickup) => enemy.Variant(enemy.Name, root =>
        {
            Template? remains = pickup == null ? null : Remains.Leaving(pickup);
            root.Get<Enemy>()?.ragdollPrefab = remains;
            root.Get<CharacterDamage>()?.deadReplacement = remains;
        });

        /// <summary>Has an older soldier or a walking mine go to and fro, straight from stop to stop.</summary>
        public Template Patrolling(params Vector3[] stops) => enemy.Changed<AI>(soldier =>
        {
            soldier.doPatrol = true;
            soldier.firstWayPoint = soldier.GameObject.IsPrototype ? null : EnemyFixtures.Waypoints(stops)[0];
        });

        private Template Changed<T>(Action<T> change) where T : Component =>
            enemy.Variant(enemy.Name, root => change(root.Require<T>()));
    }
}
