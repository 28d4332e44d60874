namespace Brimlock.Engine;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IPointerDrag
{
    private float value;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Stretched from the left edge of its parent as far as the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Moved across its parent with the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            this.value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            Show();
            if (!this.value.Equals(before)) Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as 0 to 1 of the range.</summary>
    public float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(Pointer pointer)
    {
        if (!IsUsable) return;
        RectTransform track = Handle?.Parent as RectTransform ?? Rect;
        float fraction = (track.ScreenToLocal(pointer.Position).X - track.LocalRect.X) / track.LocalRect.Width;
        Value = Min + (Max - Min) * fraction;
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.SetAnchors(Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
