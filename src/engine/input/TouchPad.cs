namespace Brimlock.Engine;

/// <summary>An on-screen area that feeds drags across it to two named axes of <see cref="TouchControls"/>.</summary>
public sealed class TouchPad : Component, IPointerDrag
{
    public string HorizontalAxis { get; set; } = "";

    public string VerticalAxis { get; set; } = "";

    /// <summary>What a drag as long as the screen is high adds up to, so that it feels alike at every size.</summary>
    public float PerScreenHeight { get; set; } = 30;

    public void OnPointerDrag(Pointer pointer)
    {
        Vector2 amount = pointer.Delta * (PerScreenHeight / Screen.Height);
        TouchControls.AddToAxis(HorizontalAxis, amount.X);
        TouchControls.AddToAxis(VerticalAxis, amount.Y);
    }
}
