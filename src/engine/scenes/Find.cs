/*
 * Answers lookups by name, tag or component type with a linear walk over the current run's object
 * registry. By default an object counts only while it is active in the hierarchy, and
 * includeInactive widens that to whatever is not destroyed. Tag searches have no such switch.
 */
namespace Brimlock.Engine;

/// <summary>Searches all loaded objects, oldest first. Each search walks the whole run: keep the result.</summary>
public static class Find
{
    /// <summary>
    /// The registry's own list, not a copy. Prototypes never enter it, so no search returns one.
    /// </summary>
    private static List<GameObject> Objects => Runtime.Current.Objects.All;

    public static GameObject? Named(string name, bool includeInactive = false)
    {
        foreach (GameObject item in Objects)
        {
            if (item.Name == name && Qualifies(item, includeInactive)) return item;
        }
        return null;
    }

    public static GameObject? Tagged(string tag)
    {
        foreach (GameObject item in Objects)
        {
            if (item.Tag == tag && item.ActiveInHierarchy) return item;
        }
        return null;
    }

    public static T? OfType<T>(bool includeInactive = false) where T : class
    {
        foreach (GameObject item in Objects)
        {
            if (Qualifies(item, includeInactive) && item.Get<T>() is { } match) return match;
        }
        return null;
    }

    public static List<GameObject> All(bool includeInactive = false) =>
        Objects.FindAll(item => Qualifies(item, includeInactive));

    public static List<GameObject> AllTagged(string tag) =>
        Objects.FindAll(item => item.Tag == tag && item.ActiveInHierarchy);

    public static List<T> AllOfType<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectOfType(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match, without allocating.</summary>
    public static void CollectOfType<T>(List<T> found, bool includeInactive = false) where T : class
    {
        // One object can add several entries, since Collect appends each matching component, while
        // OfType stops at the first. The list is not cleared beforehand.
        foreach (GameObject item in Objects)
        {
            if (Qualifies(item, includeInactive)) item.Collect(found);
        }
    }

    /// <summary>
    /// The registry can still hold objects destroyed earlier in the frame. Destruction also makes
    /// an object inactive, so only the inclusive case has to test for it.
    /// </summary>
    private static bool Qualifies(GameObject item, bool includeInactive) =>
        includeInactive ? !item.IsDestroyed : item.ActiveInHierarchy;
}
