namespace Brimlock.Engine;

/// <summary>A finger or the mouse: a quick tap is seen where it landed, wherever the pointer has gone since.</summary>
internal struct PointerLatch
{
    private ButtonLatch contact;
    private Vector2 latestPosition;
    private Vector2 pressPosition;

    public Vector2 Position { get; private set; }

    /// <summary>What the pointer did this frame, or null while it is lifted.</summary>
    public readonly TouchPhase? Phase =>
        contact.WasPressed ? TouchPhase.Began
        : contact.WasReleased ? TouchPhase.Ended
        : !contact.IsHeld ? null
        : Delta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    public Vector2 Delta { get; private set; }

    public void MoveTo(Vector2 position) => latestPosition = position;

    public void Set(bool down)
    {
        if (down && !contact.IsDown) pressPosition = latestPosition;
        contact.Set(down);
    }

    public void Advance()
    {
        contact.Advance();
        Delta = contact.WasPressed ? Vector2.Zero : latestPosition - Position;
        Position = contact.WasPressed ? pressPosition : latestPosition;
    }
}
