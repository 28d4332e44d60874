/*
 * Hands a walking mine's place, sound, explosive and older mind and legs to the crawler's
 * snapshot, keeping the mind's own rotation speed.
 */
namespace Brimlock.Game;

/// <summary>Makes a crawler of a walking mine.</summary>
public static class C10toC16SpiderBot
{
    public static GameObjectProxy ConvertC10toC16SpiderBot(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Move<AudioSourceProxy>()
            .Move<ExplosiveObjectProxy>()
            .CarryOlderMindAndLegs()
            .Result;
}
