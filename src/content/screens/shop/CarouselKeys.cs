namespace Brimlock.Content;

/// <summary>Turns the carousel for as long as an arrow key or an arrow button is held.</summary>
public sealed class CarouselKeys(WeaponWorldSpacePage page, UIButton previous, UIButton next) : Component
{
    /// <summary>A key or button held longer than this goes on to the next weapon.</summary>
    private const float RepeatDelay = 0.35f;

    private float heldSeconds;

    protected override void OnEnable()
    {
        previous.down += page.ScrollRight;
        next.down += page.ScrollLeft;
    }

    protected override void OnFrame()
    {
        if (Modal.IsAnyShown) return;
        bool back = previous.m_Status || Input.IsHeld(Key.Left);
        bool on = next.m_Status || Input.IsHeld(Key.Right);
        heldSeconds = back || on ? heldSeconds + Clock.RealFrameTime : 0;

        bool repeats = heldSeconds > RepeatDelay;
        if (Input.WasPressed(Key.Left) || (repeats && back)) page.ScrollRight();
        else if (Input.WasPressed(Key.Right) || (repeats && on)) page.ScrollLeft();
    }

    protected override void OnDisable()
    {
        previous.down -= page.ScrollRight;
        next.down -= page.ScrollLeft;
    }
}
