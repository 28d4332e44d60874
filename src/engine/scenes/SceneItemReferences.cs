using System.Diagnostics.CodeAnalysis;

namespace Brimlock.Engine;

/// <summary>Tests for references that may be null or may have outlived their item.</summary>
public static class SceneItemReferences
{
    public static bool IsPresent([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    public static bool IsMissing([NotNullWhen(false)] this SceneItem? item) => !item.IsPresent();

    /// <summary>The item, or null once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.IsPresent() ? item : null;
}
