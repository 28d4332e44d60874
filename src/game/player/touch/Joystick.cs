/*
 * Turns a finger's drag into two axis values. A press moves base and knob under the finger, a drag
 * moves the knob within the radius and writes its offset from the base, divided by the radius, to
 * the axes, and a release puts both back and writes zero. OnStart must have recorded the resting
 * place before LetGo can restore it, and the axes stay null, and are skipped, until
 * CreateVirtualAxes registers them.
 */
namespace Brimlock.Game;

/// <summary>The floating movement stick: it appears under the finger and feeds two virtual axes.</summary>
public sealed class Joystick : Component, IPointerDown, IPointerUp, IPointerDrag
{
    private const int SliderValueOfNoRadius = 20;
    private const int PixelsPerSliderStep = 10;

    /// <summary>The stick still moves, but feeds no axis.</summary>
    public bool deactivate;

    public Vector3 newTopPosition;
    public Vector3 bottomPosition;
    public Vector3 startBottomPosition;
    public Vector3 startTopScale = Vector3.One;
    public bool use_x;
    public bool use_y;
    public VirtualAxis? horizontalVirtualAxis;
    public VirtualAxis? verticalVirtualAxis;

    /// <summary>In screen pixels.</summary>
    public int radius = 100;

    public AxisOption axesToUse;
    public string horizontalAxisName = Axes.Horizontal;
    public string verticalAxisName = Axes.Vertical;
    public Transform bottom = null!;
    public Transform top = null!;
    public Slider? sliderRadius;
    public Graphic?[] graphic = [];

    // Kept in the parent's space too, since the window may change size while the stick rests.
    private Vector2? restingPlace;

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    public void CreateVirtualAxes()
    {
        // An axis that axesToUse excludes is never registered here, so UpdateVirtualAxes passes
        // over it.
        use_x = axesToUse != AxisOption.OnlyVertical;
        use_y = axesToUse != AxisOption.OnlyHorizontal;
        if (use_x) horizontalVirtualAxis = VirtualAxis.Register(horizontalAxisName);
        if (use_y) verticalVirtualAxis = VirtualAxis.Register(verticalAxisName);
    }

    public void SetColor(Color color)
    {
        foreach (Graphic? image in graphic) image.OrNull()?.Color = color;
    }

    public void UpdateRadiusFromSlider()
    {
        if (sliderRadius.IsMissing()) return;
        // A higher slider value means a smaller radius, so less travel for full tilt: 5 gives 150
        // pixels, 20 or more gives 10. The floor of one step keeps the divisor in
        // UpdateVirtualAxes above zero.
        radius = Math.Max(SliderValueOfNoRadius - (int)sliderRadius.Value, 1) * PixelsPerSliderStep;
    }

    public void OnPointerDown(Pointer pointer)
    {
        var point = new Vector3(pointer.Position, 0);
        OnBottomDown(point);
        OnTopDown(point);
    }

    public void OnPointerDrag(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        OnTopDrag(new Vector3(pointer.Position, 0));
        UpdateVirtualAxes(top.Position);
    }

    public void OnPointerUp(Pointer pointer) => LetGo();

    protected override void OnStart()
    {
        bottomPosition = startBottomPosition = bottom.Position;
        restingPlace = (bottom as RectTransform)?.AnchoredPosition;
        UpdateRadiusFromSlider();
        startTopScale = top.LocalScale;
    }

    // A stick that is hidden while held would otherwise walk the player on.
    protected override void OnDisable()
    {
        // The resting place is null until OnStart has run, so a stick disabled earlier is not
        // moved to an unset position.
        if (restingPlace != null) LetGo();
    }

    private void LetGo()
    {
        // The base goes first: the knob is then placed on it, and the tilt is measured from it,
        // which comes out as zero.
        OnBottomUp();
        OnTopUp();
        UpdateVirtualAxes(startBottomPosition);
    }

    private void OnBottomDown(Vector3 point) => bottom.Position = bottomPosition = point;

    private void OnTopDown(Vector3 point) => top.Position = newTopPosition = point;

    /// <summary>
    /// With a radius of 100, a finger 250 pixels to the right leaves the knob at 100, a tilt of 1.
    /// </summary>
    private void OnTopDrag(Vector3 point) =>
        top.Position = newTopPosition = bottom.Position + (point - bottomPosition).ClampLength(radius);

    private void OnBottomUp()
    {
        if (bottom is RectTransform rect && restingPlace is { } place) rect.AnchoredPosition = place;
        else bottom.Position = startBottomPosition;
        // Read back after the move, because a resized window gives the same anchored place another
        // screen position.
        startBottomPosition = bottom.Position;
        bottom.LocalScale = Vector3.One;
    }

    private void OnTopUp()
    {
        top.Position = bottom.Position;
        top.LocalScale = startTopScale;
    }

    private void UpdateVirtualAxes(Vector3 knob)
    {
        if (deactivate) return;
        Vector3 tilt = (knob - bottom.Position) / radius;
        horizontalVirtualAxis?.Value = tilt.X;
        verticalVirtualAxis?.Value = tilt.Y;
    }
}
