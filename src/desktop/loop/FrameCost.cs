namespace Brimlock.Desktop;

/// <summary>What one frame took.</summary>
internal readonly record struct FrameCost(TimeSpan Update, TimeSpan Draw, long AllocatedBytes);
