namespace Brimlock.Game;

/// <summary>Marks a volume control. It has no behaviour.</summary>
public sealed class MasterVolume : Component;
