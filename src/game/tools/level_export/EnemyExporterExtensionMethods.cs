/*
 * Extension methods read type names, renderers and materials off game objects and compare texts
 * and dictionaries. The material methods all go through FindPrimaryRenderer, so they agree on
 * which renderer counts.
 */
namespace Brimlock.Game;

/// <summary>The small operations that the level tooling shares.</summary>
public static class EnemyExporterExtensionMethods
{
    /// <summary>
    /// The closing dot limits the cut to a whole namespace: for A.B, "A.B.Door" becomes "Door" but
    /// "A.BC.Door" stays.
    /// </summary>
    private static readonly string EnginePrefix = $"{typeof(Component).Namespace}.";
    private static readonly string GamePrefix = $"{typeof(Enemy).Namespace}.";

    /// <summary>The full name of the component's type, less the engine's or the game's namespace.</summary>
    public static string TypeName(this Component? component) =>
        (component?.GetType().FullName ?? "").Without(EnginePrefix).Without(GamePrefix);

    public static string[] GetComponentNames(this GameObject item) => [.. item.Components.Select(TypeName)];

    /// <summary>
    /// The order decides the result when an object has several kinds; null means it has no
    /// renderer.
    /// </summary>
    public static Renderer? FindPrimaryRenderer(this GameObject item) =>
        item.GetInChildren<SkinnedMeshRenderer>()
        ?? item.GetInChildren<MeshRenderer>()
        ?? item.GetInChildren<Renderer>();

    public static Material? FindPrimaryMaterial(this GameObject item) => item.FindPrimaryRenderer()?.SharedMaterial;

    public static void SetPrimaryMaterial(this GameObject item, Material? material)
    {
        if (material == null || item.FindPrimaryRenderer() is not { } renderer) return;

        // The pieces of a jointed body hold on to its material, so that one has to take on the new look.
        if (renderer is not SkinnedMeshRenderer) renderer.SharedMaterial = material;
        else (renderer.Material.Texture, renderer.Material.Color) = (material.Texture, material.Color);
    }

    public static string RemoveWhitespace(this string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>
    /// Case still counts: "Big Door" equals "BigDoor" but not "bigdoor".
    /// </summary>
    public static bool EqualsAfterRemovingWhitespace(this string text, string other) =>
        text.RemoveWhitespace() == other.RemoveWhitespace();

    /// <summary>
    /// Each pair ends in "; ", the last too, as in "a =&gt; 1; b =&gt; 2; ".
    /// </summary>
    public static string KeyValueString<T>(this IReadOnlyDictionary<string, T> pairs) =>
        string.Concat(pairs.Select(pair => $"{pair.Key} => {pair.Value}; "));

    /// <summary>
    /// Two nulls are not equal here. Equal counts make the one-way check enough, because keys are
    /// unique.
    /// </summary>
    public static bool ContentEquals<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue>? pairs, IReadOnlyDictionary<TKey, TValue>? others) =>
        pairs != null && pairs.Count == others?.Count
        && pairs.All(pair => others.TryGetValue(pair.Key, out TValue? value) && Equals(pair.Value, value));

    private static string Without(this string text, string prefix) =>
        text.StartsWith(prefix, StringComparison.Ordinal) ? text[prefix.Length..] : text;
}
