namespace Brimlock.Tests;

// Works the screens as a player does: through the mouse, and only on what can be seen.
public sealed partial class TestRun
{
    /// <summary>Every text on the screen, from the bottom layer to the top, without tags.</summary>
    public IReadOnlyList<string> VisibleTexts =>
    [
        .. VisibleGraphics().Select(placed => placed.Graphic).OfType<Text>()
            .Select(text => RichText.WithoutTags(text.Value)).Where(value => value != ""),
    ];

    /// <summary>The names of the visible texts that spill out of their rectangles or off the screen.</summary>
    public IReadOnlyList<string> OverflowingTexts =>
        [.. VisibleGraphics().Where(Overflows).Select(placed => PathOf(placed.Graphic.Transform))];

    /// <summary>Clicks an element, and fails if it is hidden, disabled or covered or the pointer is captured.</summary>
    /// <param name="name">The object's name, or the end of its path, as in "Pause/Window/Resume".</param>
    public void Click(string name)
    {
        Press(name);
        ReleasePointer();
    }

    /// <summary>Like <see cref="Click"/>, but holds on until <see cref="ReleasePointer"/>.</summary>
    public void Press(string name)
    {
        Assert.False(Input.PointerLocked, $"\"{name}\" can't be pressed while the pointer is captured.");
        InputDevice device = Runtime.Devices.Input;
        Vector2 point = PointOn(name);
        if (device.IsTouchScreen) device.TouchAt(point);
        device.PointAt(point);
        device.Hold(Key.MouseLeft);
        Frames();
    }

    public void ReleasePointer()
    {
        Runtime.Devices.Input.Lift();
        Runtime.Devices.Input.Release(Key.MouseLeft);
        Frames();
    }

    /// <summary>The pixel in the middle of an element, which must be there for the pointer to hit.</summary>
    public Vector2 PointOn(string name)
    {
        PlacedGraphic[] named = Array.FindAll(
            UiSystem.Current.Graphics.ToArray(), placed => PathOf(placed.Graphic.Transform).EndsWith($"/{name}"));
        Assert.True(named.Length > 0, $"\"{name}\" is hidden or doesn't exist.");

        // Of several with one name, the player means the one on top.
        (Graphic graphic, _, UiPlacement placement, _) = named[^1];
        Vector2 point = placement.OnScreen(graphic.Rect.LocalRect).Center;
        Assert.True(placement.Alpha > 0 && WholeScreen.Contains(point), $"\"{name}\" is out of sight.");
        Assert.True(graphic.Get<Control>()?.IsUsable != false, $"\"{name}\" is disabled.");

        Transform? hit = UiSystem.Current.ObjectAt(point)?.Transform;
        Assert.True(hit is not null, $"\"{name}\" doesn't take the pointer.");
        Assert.True(hit.IsWithin(graphic.Transform), $"\"{name}\" is covered by {PathOf(hit)}.");
        return point;
    }

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    private static IEnumerable<PlacedGraphic> VisibleGraphics() => UiSystem.Current.Graphics.ToArray().Where(placed =>
        placed.Placement.Alpha * placed.Graphic.Alpha > 0
        && placed.Placement.Scale > 0
        && WholeScreen.Overlaps(placed.Placement.OnScreen(placed.Graphic.Rect.LocalRect)));

    private static bool Overflows(PlacedGraphic placed)
    {
        if (placed.Graphic is not Text text || placed.Placement.Clip is not null) return false;
        Rect box = text.Rect.LocalRect;
        Vector2 size = text.Layout.Size;
        Vector2 corner = box.Min + (box.Size - size) * text.Alignment.Fraction();
        Rect letters = placed.Placement.OnScreen(new Rect(corner, size));
        bool offScreen = Vector2.Distance(letters.Intersection(WholeScreen).Size, letters.Size) > 1;
        return offScreen || !text.Layout.Fits(box.Size);
    }

    private static string PathOf(Transform? node) => node is null ? "" : $"{PathOf(node.Parent)}/{node.Name}";
}
