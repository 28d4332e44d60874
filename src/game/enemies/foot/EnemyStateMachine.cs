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

    public void State_Init()
    {
        if (TakeEntry()) Init_Enter();
    }

    public void State_Idle()
    {
        if (TakeEntry()) Idle_Enter();
        Idle_Update();
        Idle_Transition();
    }

    public void State_Roam()
    {
        if (TakeEntry()) Roam_Enter();
        Roam_Update();
        Roam_Transition();
    }

    public void State_Follow()
    {
        if (TakeEntry()) Follow_Enter();
        Follow_Update();
        Follow_Transition();
    }

    public void State_Attack()
    {
        if (TakeEntry()) Attack_Enter();
        Attack_Update();
        Attack_Transition();
    }

    public void State_Dead()
    {
        if (TakeEntry()) Dead_Enter();
        Dead_Update();
    }

    private void RunState()
    {
        switch (state)
        {
            case Enemy.State.Init: State_Init(); break;
            case Enemy.State.Idle: State_Idle(); break;
            case Enemy.State.Roam: State_Roam(); break;
            case Enemy.State.Follow: State_Follow(); break;
            case Enemy.State.Attack: State_Attack(); break;
            case Enemy.State.Dead: State_Dead(); break;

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
            case Enemy.State.Dead: Dead_Exit(); break;
        }
        running = state;
        enter = true;
    }

    /// <summary>True once for each entry.</summary>
    private bool TakeEntry()
    {
        bool isDue = enter;
        enter = false;
        return isDue;
    }
}
