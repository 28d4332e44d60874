namespace Brimlock.Engine;

/// <summary>The troubles with the player's files that the player is told of.</summary>
public enum NoticeKind
{
    /// <summary>The save was unreadable and set aside; its backup is in use.</summary>
    SaveRestored,

    /// <summary>The save was unreadable and set aside, and there was no backup.</summary>
    SaveLost,

    CannotSave,
    BadConfiguration,
}
