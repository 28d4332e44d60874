namespace Brimlock.Game;

/// <summary>The camera-drag area: keeps how far its finger moved in this frame.</summary>
public sealed class UIMovementTouch : Component, IPointerDown, IPointerUp
{
    private const float LeastSquaredMove = 1e-10f;

    public Touch touch;
    public bool pointerDown;
    public Vector2 m_PreviousPosition;
    public Vector2 m_DistanceMoved;
    public int touchIndex;

    /// <summary>The second finger when there are two, since the first is taken to be on the stick.</summary>
    public int GetTouchIndex() => Input.Touches.Length >= 2 ? 1 : 0;

    public void OnPointerDown(Pointer pointer)
    {
        pointerDown = true;
        if (Input.Touches.IsEmpty) return;
        touchIndex = GetTouchIndex();
        touch = Input.Touches[touchIndex];
        m_PreviousPosition = touch.Position;
    }

    public void OnPointerUp(Pointer pointer)
    {
        pointerDown = false;
        m_DistanceMoved = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!pointerDown) return;
        foreach (Touch finger in Input.Touches)
        {
            if (finger.FingerId != touch.FingerId) continue;
            Vector2 moved = finger.Position - m_PreviousPosition;
            m_DistanceMoved = moved.LengthSquared() < LeastSquaredMove ? Vector2.Zero : moved * Clock.FrameTime;
            m_PreviousPosition = finger.Position;
        }
    }
}
