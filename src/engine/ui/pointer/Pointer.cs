namespace Brimlock.Engine;

/// <summary>The mouse or one finger, as pointer handlers see it. Positions are screen pixels, y upward.</summary>
public sealed partial class Pointer
{
    public const int MouseId = -1;

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int Id { get; internal set; } = MouseId;

    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }

    /// <summary>How far it moved since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The object whose graphic is on top under it.</summary>
    public GameObject? Over { get; private set; }

    public bool IsDown { get; private set; }
}
