namespace Brimlock.Game;

/// <summary>Takes the plugin's later answer about a slot.</summary>
public delegate void GetStateFunc(Data reply);
