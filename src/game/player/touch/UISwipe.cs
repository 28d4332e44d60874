/*
 * Compares where a pointer went down with where it came up, and raises the matching event at
 * release.
 */
namespace Brimlock.Game;

/// <summary>Raises an event when a pointer is drawn left or right across its object.</summary>
public sealed class UISwipe : Component, IPointerDown, IPointerUp
{
    public Vector2 startPosition;
    public float swipeResistanceX = Swipe.DefaultResistance;

    public event Action? onSwipeLeft;

    public event Action? onSwipeRight;

    public SwipeDirection Direction { get; set; }

    /// <summary>
    /// Asking for None is true whatever the direction, since no bits are compared.
    /// </summary>
    public bool IsSwiping(SwipeDirection direction) => (Direction & direction) == direction;

    public void OnPointerDown(Pointer pointer) => startPosition = pointer.Position;

    public void OnPointerUp(Pointer pointer)
    {
        Direction |= Swipe.Between(startPosition, pointer.Position, swipeResistanceX);
        HorizontalAction();
    }

    public void HorizontalAction()
    {
        if (IsSwiping(SwipeDirection.Right)) onSwipeRight?.Invoke();
        if (IsSwiping(SwipeDirection.Left)) onSwipeLeft?.Invoke();
        // Cleared after the events, or the next release would add its flag to this one and raise
        // both.
        Direction = SwipeDirection.None;
    }
}
