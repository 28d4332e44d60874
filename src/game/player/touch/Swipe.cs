namespace Brimlock.Game;

/// <summary>The older swipe detector, which watches the mouse and reports a swipe for one frame.</summary>
public sealed class Swipe
{
    public const float DefaultResistance = 50;

    public Vector2 mousePosition;
    public Vector2 touchPosition;
    public float swipeResistanceX = DefaultResistance;

    public SwipeDirection Direction { get; set; }

    /// <summary>The swipe that a move makes: none unless it is longer than the resistance.</summary>
    public static SwipeDirection Between(Vector2 start, Vector2 end, float resistance)
    {
        if (MathF.Abs(start.X - end.X) <= resistance) return SwipeDirection.None;
        return end.X > start.X ? SwipeDirection.Right : SwipeDirection.Left;
    }

    public bool IsSwiping(SwipeDirection direction) => (Direction & direction) == direction;

    public void Update()
    {
        Direction = SwipeDirection.None;
        mousePosition = Input.MousePosition;
        if (Input.WasPressed(Key.MouseLeft)) touchPosition = mousePosition;
        if (Input.WasReleased(Key.MouseLeft)) Direction = Between(touchPosition, mousePosition, swipeResistanceX);
    }
}
