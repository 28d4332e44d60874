namespace Brimlock.Engine;

/// <summary>A widget that the player works with the pointer.</summary>
public abstract class Control : Widget, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private bool hovered;
    private bool held;

    /// <summary>Raised when <see cref="State"/> changes, for whatever gives the control its look.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>Raised when a pointer goes down on it while it is usable.</summary>
    public event Action? Pressed;

    public ControlState State { get; private set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is interactable and no canvas group around it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable;
        }
    }

    public void OnPointerEnter(Pointer pointer) => Track(hovered: true, held);

    public void OnPointerExit(Pointer pointer) => Track(hovered: false, held);

    public virtual void OnPointerDown(Pointer pointer)
    {
        Track(hovered, held: true);
        if (IsUsable) Pressed?.Invoke();
    }

    public void OnPointerUp(Pointer pointer) => Track(hovered, held: false);

    // Polled, because a canvas group doesn't tell the controls under it when it changes.
    protected override void OnAfterFrame() => Refresh();

    private void Track(bool hovered, bool held)
    {
        (this.hovered, this.held) = (hovered, held);
        Refresh();
    }

    private void Refresh()
    {
        ControlState state = !IsUsable ? ControlState.Disabled
            : !hovered ? ControlState.Normal
            : held ? ControlState.Pressed : ControlState.Hovered;
        if (state == State) return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
