namespace Brimlock.Game;

/// <summary>A request for an interstitial.</summary>
public sealed class MyInsertAd(string slot, Action? closeAction, float delay, MyADType type)
    : MyADBase(slot, closeAction, delay, type);
