namespace Brimlock.Game;

/// <summary>A request for a rewarded video.</summary>
public sealed class MyVideos(string slot, Action? closeAction, float delay, MyADType type)
    : MyADBase(slot, closeAction, delay, type);
