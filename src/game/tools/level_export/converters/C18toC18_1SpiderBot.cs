namespace Brimlock.Game;

/// <summary>Moves a jumping bot onto the newer agent. It keeps only its place.</summary>
public static class C18toC18_1SpiderBot
{
    public static GameObjectProxy ConvertC18toC18_1SpiderBot(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh).Move<TransformProxy>().Result;
}
