namespace Brimlock.Game;

/// <summary>A state machine has nothing to tune.</summary>
public sealed class EnemyStateMachineProxy : ComponentProxy<EnemyStateMachine>;
