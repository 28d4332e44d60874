namespace Brimlock.Game;

/// <summary>One explosion: the one place that knows who receives the damage of a grenade, barrel or mine.</summary>
internal sealed class Blast(Vector3 origin)
{
    private const float Uplift = 3;
    private const float LowestPitch = 0.75f;

    private readonly List<IArmour> struckArmour = [];

    /// <summary>Mines are blind to those whose health is a <see cref="Stats"/>.</summary>
    public bool SparesFootEnemies { get; init; }
    public bool SparesPlayer { get; init; }

    public static void PlayBang(AudioSource? source)
    {
        source?.Pitch = Dice.Range(LowestPitch * Clock.TimeScale, Clock.TimeScale);
        source?.Play();
    }

    /// <summary>Speeds up a bang that began in slow motion, or it would drone on long after.</summary>
    public static void KeepPace(AudioSource? source) =>
        source?.Pitch = Math.Max(source.Pitch, LowestPitch * Clock.TimeScale);

    /// <summary>Leaves out the block world, which takes no harm and is slow to find the middle of.</summary>
    public void FindTargets(float radius, LayerMask mask, List<Collider> targets)
    {
        Physics.OverlapSphere(origin, radius, targets, mask, triggers: false);
        targets.RemoveAll(static target => target is BoxSetCollider);
    }

    public void Hurt(Collider target, float damage) => Hurt(target, target, damage);

    /// <summary>The target's layer names the kind of receiver, which is looked for on what was struck.</summary>
    public void Hurt(Collider target, Collider struck, float damage)
    {
        int layer = target.GameObject.Layer;
        if (struck.GetInParents<IArmour>() is { } armour && armour == target.GetInParents<IArmour>())
        {
            HurtOnce(armour, damage);
        }
        else if (layer == Layers.FruitLayer)
        {
            struck.Get<AppleFall>()?.ApplyDamage(damage);
        }
        else if (layer == Layers.PlayerLayer)
        {
            HurtThePlayer(target.Get<FPSPlayer>(), (int)damage);
        }
        else if (layer == Layers.EnemyBodyLayer)
        {
            HurtEnemy(struck, damage);
        }
        else if (PropDamage.IsProp(layer))
        {
            PropDamage.Apply(struck.GameObject, damage);
        }
    }

    /// <summary>Gives light and heavy bodies the same speed.</summary>
    public void Push(Collider target, float force, float radius)
    {
        if (target.Get<Rigidbody>() is not { } body) return;
        body.AddExplosionForce(force * body.Mass, origin, radius, Uplift, ForceMode.Impulse);
    }

    private void HurtOnce(IArmour armour, float damage)
    {
        if (struckArmour.Contains(armour)) return;
        struckArmour.Add(armour);
        armour.TakeHit(damage);
    }

    private void HurtThePlayer(FPSPlayer? player, int damage)
    {
        if (player == null || SparesPlayer) return;
        Log.Info($"<color=green> Handle Player damage -> instance: {player} </color>");
        player.ApplyDamage(damage);
        Log.Info($"<color=green> Handle Player damage -> damage: {damage} </color>");
    }

    private void HurtEnemy(Collider struck, float damage)
    {
        struck.Get<CharacterDamage>()?.ApplyDamage(damage, Vector3.Zero, origin);
        if (!SparesFootEnemies) struck.Get<Stats>()?.Damage(damage, Vector3.Zero, origin);
    }
}
