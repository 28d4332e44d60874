namespace Brimlock.Engine;

/// <summary>Where and how an element lands on the screen, given all that encloses it.</summary>
/// <param name="ToScreen">From the element's own units to screen pixels.</param>
/// <param name="Clip">The part of the screen it is confined to, if any.</param>
public record struct UiPlacement(Matrix3x2 ToScreen, float Alpha = 1, Rect? Clip = null)
{
    /// <summary>Screen pixels to one unit.</summary>
    public readonly float Scale => MathF.Max(Vector2.Create(ToScreen.M11, ToScreen.M12).Length(),
        Vector2.Create(ToScreen.M21, ToScreen.M22).Length());

    public readonly bool IsUpright => ToScreen is { M12: 0, M21: 0 };

    /// <summary>The upright screen rectangle around an area of the element.</summary>
    public readonly Rect OnScreen(Rect area)
    {
        Vector2 center = Vector2.Transform(area.Center, ToScreen);
        Vector2 size = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * area.Width)
            + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * area.Height);
        return new Rect(center - size / 2, size);
    }

    public readonly bool Covers(Rect area, Vector2 screenPoint) =>
        Clip?.Contains(screenPoint) != false
        && Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal)
        && area.Contains(Vector2.Transform(screenPoint, toLocal));
}
