namespace Brimlock.Game;

/// <summary>Marks the object that stands for the ad configuration; it has no behaviour.</summary>
public sealed class MyAdConfig : Component;
