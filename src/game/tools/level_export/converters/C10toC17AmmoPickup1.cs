namespace Brimlock.Game;

/// <summary>The second style of box differs only in where its model hangs, so it converts like the first.</summary>
public static class C10toC17AmmoPickup1
{
    public static GameObjectProxy ConvertC10ToC17AmmoPickup1(GameObjectProxy old, GameObjectProxy fresh) =>
        C10toC17AmmoPickup.ConvertC10ToC17AmmoPickup(old, fresh);
}
