namespace Brimlock.Game;

/// <summary>A wait for routines that no pause holds up, counted from when it is made.</summary>
public readonly struct WaitForRealSeconds(float seconds)
{
    private readonly float _endTime = Clock.RealNow + seconds;

    public bool keepWaiting => _endTime > Clock.RealNow;

    public static implicit operator Wait(WaitForRealSeconds wait) => Wait.RealSeconds(wait._endTime - Clock.RealNow);
}
