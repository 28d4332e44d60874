namespace Brimlock.Desktop;

/// <summary>What the game may cost at 1280x720, on eight cores that also do the drawing.</summary>
internal static class Budgets
{
    public const double StartUpMs = 2000;
    public const double LoadMs = 1000;
    public const double MedianUpdateMs = 1.5;
    public const double P99UpdateMs = 6;
    public const double MedianFrameMs = 16.7;
    public const double BytesPerFrame = 4096;
    public const double Hitches = 0;
    public const double MemoryMb = 400;
}
