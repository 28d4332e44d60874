/*
 * Carries a crawler's place, sound, size and mind onto the template's snapshot, where components
 * that the old one lacks stay as they are.
 */
namespace Brimlock.Game;

/// <summary>Gives a crawler the rigid body that the first ones lacked.</summary>
public static class C16_3toC16SpiderBot
{
    public static GameObjectProxy ConvertC16_3toC16SpiderBot(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Move<AudioSourceProxy>()
            .Carry<NavMeshAgentProxy, NavMeshAgentProxy>((from, to) =>
                (to.radius, to.height) = (from.radius, from.height))
            .Carry<EnemyProxy, EnemyProxy>(CarryMind)
            .Result;

    /// <summary>
    /// Copies chosen values where Move would replace the whole proxy, so the skin, for one, stays
    /// the template's.
    /// </summary>
    private static void CarryMind(EnemyProxy from, EnemyProxy to)
    {
        (to._behaviour.attack, to._behaviour.explode) = (from._behaviour.attack, from._behaviour.explode);
        (to.walk, to.run, to.rotationSpeed) = (from.walk, from.run, from.rotationSpeed);
        to._distance = from._distance;
    }
}
