namespace Brimlock.Game;

/// <summary>Makes a hovering health kit of a lying one.</summary>
public static class C10toC20HealthPickup
{
    public static GameObjectProxy ConvertC10Toc20HealthPickup(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Move<HealthPickupProxy>()
            .Result;
}
