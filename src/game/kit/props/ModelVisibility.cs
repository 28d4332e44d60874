namespace Brimlock.Game;

/// <summary>Hides a thing that must stay in the scene until its sound has ended.</summary>
internal static class ModelVisibility
{
    /// <summary>Switches everything that is drawn on the object and its active children, shadows included.</summary>
    public static void ShowModel(this GameObject item, bool shown)
    {
        using var renderers = PooledList<Renderer>.Rent();
        item.CollectInChildren(renderers.Items);
        foreach (Renderer renderer in renderers.Items) renderer.Enabled = shown;
    }
}
