namespace Brimlock.Game;

/// <summary>Sends its enemy to the goal instead of after the player.</summary>
public sealed class assignEnemy : Component
{
    /// <summary>The scene's <see cref="EnemyGoalController"/> when not set.</summary>
    public Transform? EnemyGoal;

    private Enemy enemy = null!;
    private bool targetspot;

    protected override void OnStart()
    {
        enemy = Require<Enemy>();
        EnemyGoal = EnemyGoal.OrNull() ?? Find.OfType<EnemyGoalController>()?.Transform;
        enemy.target = EnemyGoal;
        enemy.state = Enemy.State.Follow;
    }

    /// <summary>Once more on the first frame: the enemy's and the manager's starts may have come later.</summary>
    protected override void OnFrame()
    {
        if (targetspot) return;
        targetspot = true;
        enemy.target = EnemyGoal;
        if (enemy.state is Enemy.State.Init or Enemy.State.Idle or Enemy.State.Roam or Enemy.State.Patrol)
        {
            enemy.state = Enemy.State.Follow;
        }
    }
}
