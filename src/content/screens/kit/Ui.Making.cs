namespace Brimlock.Content;

public static partial class Ui
{
    /// <summary>A template whose root is a UI element, such as a radar blip or a damage number.</summary>
    public static Template Template<T>(string name, Action<T> build) where T : Widget, new() =>
        new(name, root => build(root.AddComponent<T>())) { MakePlacement = static () => new RectTransform() };

    /// <summary>A child with one component of the engine's and no look of its own.</summary>
    public static T Child<T>(this Widget parent, string name) where T : Widget, new() =>
        Make(name, parent.Transform, new T());

    /// <summary>Adds components, such as the game's own, to the widget's object.</summary>
    public static T With<T>(this T widget, params ReadOnlySpan<Component> components) where T : Widget
    {
        widget.GameObject.With(components);
        return widget;
    }

    private static T Make<T>(string name, Transform? parent, T widget) where T : Widget =>
        new GameObject(name, parent, new RectTransform()).Add(widget);
}
