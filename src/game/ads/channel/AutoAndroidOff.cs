namespace Brimlock.Game;

/// <summary>Marks an object that some Android builds leave out; in this one it stays.</summary>
public sealed class AutoAndroidOff : Component;
