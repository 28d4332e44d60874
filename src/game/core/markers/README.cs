namespace Brimlock.Game;

/// <summary>Marks an object that is a note to whoever edits the scene.</summary>
public sealed class README : Component;
