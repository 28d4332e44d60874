using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>A code as the local plugin understands it, with its state from config.json or by default.</summary>
internal readonly record struct Slot(string Code)
{
    private const string UsualInterval = "30";

    public AdKind Kind => Number switch
    {
        104 or 126 => AdKind.Banner,
        >= 50 and <= 96 => AdKind.Video,
        103 or 105 or 106 or 108 or 113 or 114 or (>= 118 and <= 133) or (>= 160 and <= 175) => AdKind.Interstitial,
        >= 200 and <= 230 => AdKind.Native,
        _ => AdKind.None,
    };

    public bool IsOn => SlotState.MeansOn(State);

    public string Answer => $"{State},{Interval}";

    public Data Record => new() { id = Code, state = State, timeInterval = Interval, totalClickTime = "0", act = "0" };

    private int Number => int.TryParse(Code, out int number) ? number : 0;

    /// <summary>Only the videos that pay a reward are on by default: the player asks for those.</summary>
    private bool IsOnByDefault => (MyAdID)Number is MyAdID.Video_60 or MyAdID.Video_61 or MyAdID.Video_62;

    private string[]? Configured => Settings.AdSlotState(Code)?.Split(',', StringSplitOptions.TrimEntries);

    private string State => Configured?[0] ?? (IsOnByDefault ? SlotState.On : SlotState.Off);

    private string Interval => Configured?.ElementAtOrDefault(1) ?? UsualInterval;
}
