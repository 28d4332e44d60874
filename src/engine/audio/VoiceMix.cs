namespace Brimlock.Engine;

/// <summary>How a voice sounds now: the gain of each ear, and its speed. A speed of 0 holds it where it is.</summary>
public readonly record struct VoiceMix(float Left, float Right, float Speed, bool Loop);
