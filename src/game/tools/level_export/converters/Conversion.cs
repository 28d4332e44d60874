namespace Brimlock.Game;

/// <summary>
/// Fills a fresh snapshot of a template from an old one, step by step. Whatever no step names stays the template's,
/// and a step whose proxy is missing is skipped.
/// </summary>
internal sealed class Conversion
{
    private readonly GameObjectProxy old;

    public Conversion(GameObjectProxy old, GameObjectProxy fresh)
    {
        (this.old, Result) = (old, fresh);
        (fresh.name, fresh.prefabDetails) = (old.name, old.prefabDetails);
    }

    public GameObjectProxy Result { get; }

    /// <summary>Puts the old proxy itself in the place of the fresh one.</summary>
    public Conversion Move<T>() where T : ComponentProxy
    {
        if (old.Get<T>() is { } proxy) Array.Find(Result.components, entry => entry.proxy is T)?.proxy = proxy;
        return this;
    }

    public Conversion Set<T>(Action<T> set) where T : ComponentProxy
    {
        if (Result.Get<T>() is { } proxy) set(proxy);
        return this;
    }

    public Conversion Carry<TOld, TFresh>(Action<TOld, TFresh> carry)
        where TOld : ComponentProxy where TFresh : ComponentProxy =>
        old.Get<TOld>() is { } from ? Set<TFresh>(to => carry(from, to)) : this;

    /// <summary>What the older soldier and the walking mine both hand on to the foot enemy that they become.</summary>
    public Conversion CarryOlderMindAndLegs() => Carry<AIProxy, EnemyProxy>(CarryMind)
        .Carry<CharacterControllerProxy, NavMeshAgentProxy>((legs, agent) =>
            (agent.radius, agent.height) = (legs.radius, legs.height));

    private static void CarryMind(AIProxy mind, EnemyProxy enemy)
    {
        enemy.skinMaterial = mind.skinMaterial;
        (enemy.walk, enemy.run, enemy.rotationSpeed) = (mind.walkSpeed, mind.runSpeed, mind.rotationSpeed);
        enemy._behaviour.attack = mind.targetPlayer;
        enemy._behaviour.explode = mind.Mine;
        enemy._distance.stop = mind.dontComeCloserRange;
        enemy._distance.attack = mind.shootRange;
        enemy._distance.follow = mind.attackRange;
        enemy._distance.listen = mind.listenRange;
    }
}
