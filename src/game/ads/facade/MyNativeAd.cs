namespace Brimlock.Game;

/// <summary>A request for a native ad.</summary>
public sealed class MyNativeAd(string slot, Action? closeAction, float delay, MyADType type)
    : MyADBase(slot, closeAction, delay, type);
