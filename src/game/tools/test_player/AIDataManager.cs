namespace Brimlock.Game;

/// <summary>Marks the object that holds a test run's data.</summary>
public sealed class AIDataManager : Component;
