namespace Brimlock.Game;

/// <summary>Gives an older barrel health, so that shots set it off.</summary>
public static class C10toC16Barrel
{
    private const float Health = 50;

    public static GameObjectProxy ConvertC10ToC16Barrel(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Move<AudioSourceProxy>()
            .Move<ExplosiveObjectProxy>()
            .Set<StatsProxy>(stats => stats.maxHealth = Health)
            .Result;
}
