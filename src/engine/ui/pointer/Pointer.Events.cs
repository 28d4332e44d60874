/*
 * Turns the movement, press, release and wheel of one pointer into calls on the handlers of
 * interface objects, or into a tap on a collider in the world. PointerInput calls MoveTo first,
 * because Press, Release and Scroll work from the Position and Over that it sets. Press stores the
 * handlers it finds in pressed and dragged, which is why they still hear the pointer after it has
 * left their object; Release tells them and empties both lists.
 */
namespace Brimlock.Engine;

// An event goes to the nearest object, from the one that is hit upward, that has a handler for it.
public sealed partial class Pointer
{
    private const float DragThreshold = 8;

    private List<IPointerHandler> hovered = [];
    /// <summary>
    /// Empty between calls of Hover, which swaps it with hovered so that no new list is needed.
    /// </summary>
    private List<IPointerHandler> hoveredBefore = [];
    private readonly List<IPointerHandler> pressed = [];
    private readonly List<IPointerHandler> dragged = [];
    private readonly List<IPointerHandler> scrolled = [];
    private Collider? pressedCollider;

    /// <summary>
    /// PointerInput reads this before Release, which empties the list.
    /// </summary>
    internal bool HoldsControl => pressed.Count > 0;

    internal void MoveTo(Vector2 position, GameObject? over)
    {
        Delta = position - Position;
        Position = position;
        Hover(over);
        if (IsDown && Delta != Vector2.Zero) Drag();
    }

    internal void Press()
    {
        IsDown = true;
        PressPosition = Position;
        pressedCollider = ColliderUnder();
        // One of the three interfaces is enough to take the press, so a child with only IPointerUp
        // keeps it from a parent with IPointerClick.
        FindNearest(pressed, static handler => handler is IPointerDown or IPointerUp or IPointerClick);
        FindNearest(dragged, static handler => handler is IPointerDrag);
        Send<IPointerDown>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Release()
    {
        if (!IsDown) return;
        IsDown = false;
        // The first handler stands for the pressed object. As hovered also holds the handlers of
        // ancestors, letting go on a button's label still clicks the button.
        bool clicked = pressed.Count > 0 && hovered.Contains(pressed[0]);
        Send<IPointerUp>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (clicked) Send<IPointerClick>(pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (pressedCollider is not null && pressedCollider == ColliderUnder()) Tap(pressedCollider.GameObject);
        Forget();
    }

    /// <summary>Leaves everything and lets go, so that nothing stays held and nothing counts as clicked.</summary>
    internal void Withdraw()
    {
        // With hovered and pressedCollider emptied first, Release finds neither a click nor a tap,
        // but still sends the up event.
        Hover(null);
        pressedCollider = null;
        Release();
    }

    internal void Scroll(float notches)
    {
        FindNearest(scrolled, static handler => handler is IPointerScroll);
        foreach (IPointerHandler handler in scrolled) (handler as IPointerScroll)?.OnPointerScroll(notches);
        scrolled.Clear();
    }

    /// <summary>
    /// Compares the handlers from the object up to the root with those of the last call. Going from
    /// button A to button B in the same panel, A hears an exit and B an enter, while the panel
    /// hears nothing. A handler that was disabled meanwhile is no longer collected, so it gets an
    /// exit too.
    /// </summary>
    private void Hover(GameObject? over)
    {
        Over = over;
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        for (Transform? node = over?.Transform; node is not null; node = node.Parent) AddHandlers(node, hovered);

        // Exits also reach objects that were hidden meanwhile, or a held button would stay held.
        foreach (IPointerHandler handler in hoveredBefore)
        {
            if (hovered.Contains(handler)) continue;
            Send<IPointerExit>(handler, static (left, pointer) => left.OnPointerExit(pointer));
        }

        foreach (IPointerHandler handler in hovered)
        {
            if (hoveredBefore.Contains(handler)) continue;
            Send<IPointerEnter>(handler, static (entered, pointer) => entered.OnPointerEnter(pointer));
        }

        hoveredBefore.Clear();
    }

    private void Drag()
    {
        if (dragged.Count == 0) return;
        // Each list holds the handlers of one object, so comparing the first entries tells whether
        // press and drag belong to the same one. If they do, dragging starts with the first
        // movement.
        if (pressed.Count > 0 && pressed[0] != dragged[0])
        {
            // A button inside a scroll view keeps the press until the pointer has clearly moved.
            if (Vector2.Distance(Position, PressPosition) < DragThreshold) return;
            Send<IPointerExit>(pressed, static (handler, pointer) => handler.OnPointerExit(pointer));
            Send<IPointerUp>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
            // The later Release then sends the button no second up event and no click. The
            // distance is no longer checked either, so the drag goes on even if the pointer
            // returns to where it was pressed.
            pressed.Clear();
        }

        Send<IPointerDrag>(dragged, static (handler, pointer) => handler.OnPointerDrag(pointer));
    }

    private void Forget()
    {
        pressed.Clear();
        dragged.Clear();
        pressedCollider = null;
    }

    private Collider? ColliderUnder()
    {
        // An interface object under the pointer hides the world behind it, so nothing there can be
        // tapped.
        if (Over is not null || Camera.Main is not { } camera) return null;
        return Physics.Raycast(camera.ScreenPointToRay(Position), out RaycastHit hit) ? hit.Collider : null;
    }

    private static void Tap(GameObject target)
    {
        // Goes through a copy, since a Tap may add or remove components.
        foreach (Component component in target.Components.ToArray()) component.Tap();
    }

    /// <summary>
    /// Collects all enabled pointer handlers of the nearest object with a match, not just the
    /// matching ones; Send later skips those of another type. Without a match up to the root, the
    /// list ends up empty.
    /// </summary>
    private void FindNearest(List<IPointerHandler> found, Predicate<IPointerHandler> handlesIt)
    {
        found.Clear();
        for (Transform? node = Over?.Transform; node is not null; node = node.Parent)
        {
            AddHandlers(node, found);
            if (found.Exists(handlesIt)) return;
            found.Clear();
        }
    }

    private static void AddHandlers(Transform node, List<IPointerHandler> handlers)
    {
        IReadOnlyList<Component> components = node.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerHandler handler && components[i].Enabled) handlers.Add(handler);
        }
    }

    private void Send<T>(List<IPointerHandler> handlers, Action<T, Pointer> call)
    {
        foreach (IPointerHandler handler in handlers) Send(handler, call);
    }

    private void Send<T>(IPointerHandler handler, Action<T, Pointer> call)
    {
        // Checked at each call, because an earlier handler may have destroyed this one.
        if (handler is not T receiver || handler is Component { IsDestroyed: true }) return;
        try
        {
            call(receiver, this);
        }
        catch (Exception exception)
        {
            // The exception stops here, so the remaining handlers still get the event.
            Runtime.Current.ReportFault(exception, handler);
        }
    }
}
