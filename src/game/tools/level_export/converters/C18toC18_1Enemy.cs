namespace Brimlock.Game;

/// <summary>Moves a soldier onto the newer agent. Its gun and its health become the template's.</summary>
public static class C18toC18_1Enemy
{
    public static GameObjectProxy ConvertC18ToC18_1Enemy(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Move<EnemyProxy>()
            .Move<EnemyStateMachineProxy>()
            .Move<AudioSourceProxy>()
            .Result;
}
