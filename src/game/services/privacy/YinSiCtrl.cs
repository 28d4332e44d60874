namespace Brimlock.Game;

/// <summary>Marks the privacy switch; it has no behaviour.</summary>
public sealed class YinSiCtrl : Component;
