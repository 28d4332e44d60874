namespace Brimlock.Content;

/// <summary>How many come, the seconds between two, and the kinds drawn from (repeat the common).</summary>
public sealed record WaveDesign(int Count, float Interval, params Template[] Kinds);
