namespace Brimlock.Game;

/// <summary>The plugin's later answer about one slot.</summary>
public sealed class Data
{
    public string? id;
    public string? state;

    /// <summary>Seconds, as a decimal number.</summary>
    public string? timeInterval;

    public string? totalClickTime;
    public string? act;
}
