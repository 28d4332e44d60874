namespace Brimlock.Game;

/// <summary>Lifts a lying weapon a metre into the air. All else becomes the template's.</summary>
public static class C17toC18WeaponPickup
{
    public static GameObjectProxy ConvertC17ToC18WeaponPickup(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh)
            .Carry<TransformProxy, TransformProxy>((from, to) => to.position = from.position + Vector3.Up)
            .Result;
}
