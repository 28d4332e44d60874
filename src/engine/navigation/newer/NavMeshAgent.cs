namespace Brimlock.Engine.Navigation;

/// <summary>The same agent under the type name by which level files know the latest generation of enemies.</summary>
public sealed class NavMeshAgent : Engine.NavMeshAgent;
