namespace Brimlock.Content;

/// <summary>The walking bombs. <see cref="Orders"/> tunes one for its place.</summary>
public static class Bots
{
    private const float Width = 1, Length = 0.8f;

    /// <summary>Quick and frail, it hunts like a soldier and goes off as soon as it is near.</summary>
    public static readonly Template Crawler =
        CrawlerLeaving(Remains.Ragdoll(() => SpiderBots.ModelOf(SpiderKind.Crawler)));

    /// <summary>Lies in wait, gives chase and leaps: the half second of the leap is the time to get away.</summary>
    public static readonly Template Jumper = new("SpiderBot-Jumper", root =>
    {
        const float Height = 0.95f;
        EnemyParts.MarkAsEnemy(root);
        GameObject body = SpiderBots.Create(SpiderKind.Jumper, root.Transform);
        var stats = new Stats { MaxHealth = 60 };
        NavMeshAgent agent = EnemyParts.Agent();
        (agent.Speed, agent.StoppingDistance) = (4.6f, 1.4f);
        var mind = new SpiderbotController { listenRange = 14, attackRange = 3, timeBetweenCalls = 0.25f };

        root.With(
            new Animator { Graph = SpiderClips.Graph(SpiderKind.Jumper) },
            EnemyParts.MovedBody(),
            EnemyParts.Standing(Width, Height, Length),
            agent,
            mind,
            Charge(root, stats, damage: 50),
            stats,
            Bang());
        EnemyParts.AddRoundTarget(root, Width, Height, Length);
        body.Add(new JumperVoice { bot = mind, alert = Sounds.SpiderAlert, leap = Sounds.SpiderJump });
        Dress(body);
    });

    /// <summary>
    /// The older soldier's mine variant: it walks straight at whoever it sees. It is shot like a barrel, and is
    /// outside the level's count.
    /// </summary>
    public static readonly Template WalkingMine = new("SpiderBot-Mine", root =>
    {
        const float Radius = 0.45f;
        root.OnLayer(Layers.BreakableLayer).Tagged(Tags.Metal);
        GameObject body = SpiderBots.CreateWithClips(SpiderKind.Mine, root.Transform);
        Stats stats = root.Child("Health").Add(new Stats { MaxHealth = 40 });
        var mind = new AI
        {
            Mine = true,
            doPatrol = false,
            runSpeed = 3.6f,
            eyeHeight = Radius,
            attackRange = 12,
            listenRange = 12,
            shootRange = 2.4f,
            dontComeCloserRange = 2,
        };

        root.With(Bang(), Charge(root, stats, damage: 55), OlderSoldiers.Legs(Radius, 2 * Radius), mind);
        Dress(body);
    });

    private static Template CrawlerLeaving(Template ragdoll) => new("SpiderBot-Crawler", root =>
    {
        const float Height = 0.7f;
        EnemyParts.MarkAsEnemy(root);
        GameObject body = SpiderBots.CreateWithClips(SpiderKind.Crawler, root.Transform);
        Enemy enemy = EnemyParts.FootEnemy(root, body, eye: new Vector3(0, Height, Length / 2 + 0.05f), health: 40);
        enemy.properties.type = Enemy.Type.Spider;
        enemy.properties.attackRange = new FloatGroupRange([0.25f]);
        (enemy.walk, enemy.run) = (1.5f, 5.2f);
        (enemy.distance.listen, enemy.distance.attack, enemy.distance.stop) = (16, 1.8f, 1);
        enemy.explosion = Charge(root, enemy.stats, damage: 36);
        enemy.ragdollFlyPrefab = ragdoll;
        enemy.audio = Sounds.SmallExplosion;

        root.With(
            enemy.navigation, EnemyParts.Standing(Width, Height, Length), enemy.explosion, enemy, enemy.stateMachine,
            enemy.stats, Bang(), EnemyParts.MovedBody());
        EnemyParts.AddRoundTarget(root, Width, Height, Length);
        enemy.eyePoint.GameObject.Add(new EnemyVoice { enemy = enemy, alerts = [Sounds.SpiderAlert] });
        EnemyParts.AddDamageNumbers(root, enemy.stats, Height);
        Dress(body);
    });

    private static ExplosiveObject Charge(GameObject root, Stats stats, float damage) => new()
    {
        stats = stats,
        explosionDamage = damage,
        explosionEffect = Blasts.AddTo(root, Blasts.Small, height: 0.5f),

        // With any delay, a crawler that is shot would be removed before it went off.
        damageDelay = 0,
        radius = 5,
        blastForce = 8,
    };

    private static AudioSource Bang() => PropParts.Bang(Sounds.SpiderExplosion);

    private static void Dress(GameObject body)
    {
        body.WithShadow(0.75f);
        AudioSource legs = AudioSource.PlacedLoop(Sounds.SpiderWalkLoop);
        legs.Enabled = false;
        body.Child("Legs").With(legs, new Scuttle { source = legs });
    }
}
