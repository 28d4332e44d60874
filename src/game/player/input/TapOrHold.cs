namespace Brimlock.Game;

/// <summary>A switch that a tap toggles, and that a long press keeps on only until it is let go.</summary>
internal struct TapOrHold
{
    /// <summary>No press counts as a tap.</summary>
    public const float HoldOnly = 0;

    /// <summary>Every press counts as a tap.</summary>
    public const float ToggleOnly = 999;

    public const float LongestTap = 0.4f;

    private bool wasHeld;
    private float pressedAt;

    /// <summary>The switch's new state, given its present one.</summary>
    public bool Next(bool isOn, bool isHeld, float longestTap)
    {
        if (isHeld == wasHeld) return isOn;
        wasHeld = isHeld;
        if (!isHeld) return isOn && Clock.Now - pressedAt <= longestTap * Clock.TimeScale;

        pressedAt = Clock.Now;
        return !isOn;
    }
}
