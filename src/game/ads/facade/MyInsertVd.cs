namespace Brimlock.Game;

/// <summary>A request for an interstitial video.</summary>
public sealed class MyInsertVd(string slot, Action? closeAction, float delay, MyADType type)
    : MyADBase(slot, closeAction, delay, type);
