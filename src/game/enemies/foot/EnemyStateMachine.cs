namespace Brimlock.Game;

/// <summary>Runs one frame of the enemy's current state, and the exit and entry steps between two states.</summary>
public sealed class EnemyStateMachine : BaseEnemyStateMachine
{
    /// <summary>The state whose steps ran last. Routines and goal runs change the enemy's between frames.</summary>
    private Enemy.State running;

    protected override void OnFrame() => Run();

    public void Run()
    {
        if (enemy.IsMissing()) return;
        if (state == running) RunState();
        if (state != running) LeaveState();
    }

    private void RunState()
    {
        bool entering = enter;
        enter = false;
        switch (state)
        {
            case Enemy.State.Init: State_Init(entering); break;
            case Enemy.State.Idle: State_Idle(entering); break;
            case Enemy.State.Roam: State_Roam(entering); break;
            case Enemy.State.Follow: State_Follow(entering); break;
            case Enemy.State.Attack: State_Attack(entering); break;
            case Enemy.State.Dead: State_Dead(entering); break;

            // One that is shot while it hesitates must not stay standing beside its own ragdoll.
            case Enemy.State.Patrol: TestForDeath(); break;
        }
    }

    private void LeaveState()
    {
        switch (running)
        {
            case Enemy.State.Roam: Roam_Exit(); break;
            case Enemy.State.Follow: Follow_Exit(); break;
            case Enemy.State.Attack: Attack_Exit(); break;
        }
        running = state;
        enter = true;
    }

    private void State_Init(bool entering)
    {
        if (entering) Init_Enter();
    }

    private void State_Idle(bool entering)
    {
        if (entering) Idle_Enter();
        Idle_Update();
        Idle_Transition();
    }

    private void State_Roam(bool entering)
    {
        if (entering) Roam_Enter();
        Roam_Update();
        Roam_Transition();
    }

    private void State_Follow(bool entering)
    {
        if (entering) Follow_Enter();
        Follow_Update();
        Follow_Transition();
    }

    private void State_Attack(bool entering)
    {
        if (entering) Attack_Enter();
        Attack_Update();
        Attack_Transition();
    }

    private void State_Dead(bool entering)
    {
        if (entering) Dead_Enter();
    }
}
