namespace Brimlock.Game;

/// <summary>Marks the object that holds a scene's player presets.</summary>
public sealed class PlayerPresets : Component;
