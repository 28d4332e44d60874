namespace Brimlock.Engine;

/// <summary>A trouble: screens word it by its kind, and the console prints its line.</summary>
public sealed record Notice(NoticeKind Kind, string Line);
