namespace Brimlock.Engine;

/// <summary>
/// Turns presses and releases that arrive at any time into one state per frame. It shows one change a frame, so a tap
/// shorter than a frame is still seen pressed, held and then released.
/// </summary>
internal struct ButtonLatch
{
    /// <summary>Enough to keep a double tap; a longer backlog would be felt as lag.</summary>
    private const int MostWaitingChanges = 4;

    private int waitingChanges;
    private bool changed;

    /// <summary>The latest report, which the frames may not have shown yet.</summary>
    public bool IsDown { get; private set; }

    public bool IsHeld { get; private set; }

    public readonly bool WasPressed => changed && IsHeld;

    public readonly bool WasReleased => changed && !IsHeld;

    public void Set(bool down)
    {
        if (down == IsDown) return;
        IsDown = down;
        waitingChanges++;
        if (waitingChanges > MostWaitingChanges) waitingChanges -= 2;
    }

    public void Advance()
    {
        changed = waitingChanges > 0;
        if (!changed) return;
        waitingChanges--;
        IsHeld = !IsHeld;
    }
}
