namespace Brimlock.Game;

/// <summary>Moves a crawler onto the newer agent. It keeps only its place.</summary>
public static class C16toC18aSpiderBot
{
    public static GameObjectProxy ConvertC16toC18aSpiderBot(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh).Move<TransformProxy>().Result;
}
