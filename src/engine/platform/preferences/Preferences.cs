namespace Brimlock.Engine;

/// <summary>The saved keys. A key that is absent, or holds another kind of value, reads as the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Service<PreferenceStore>();

    /// <summary>Reads the save now rather than on first use, so that damage is reported at start-up.</summary>
    public static void Load() => _ = Store;

    public static bool HasKey(string key) => Store.Contains(key);

    public static void DeleteKey(string key) => Store.Remove(key);

    /// <summary>Makes every change durable before it returns. Changes also save themselves within a second.</summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// Runs the work alone among copies of the game on one folder: the given keys are first read again from the save,
    /// and what the work changes is saved before another copy can read them. For what must be done once, such as a
    /// payment that either copy could make.
    /// </summary>
    public static void Exclusively(IReadOnlyCollection<string> keys, Action work) => Store.Exclusively(keys, work);

    public static int GetInt(string key, int fallback = 0) => (int?)Store.Get(key).Number ?? fallback;

    /// <summary>A total that is added to: never negative, and too small to overflow whatever the file holds.</summary>
    public static int GetCount(string key) => Math.Clamp(GetInt(key), 0, LargestCount);

    /// <summary>The most that <see cref="GetCount"/> reads.</summary>
    internal const int LargestCount = int.MaxValue / 2;

    public static void SetInt(string key, int value) => Store.Set(key, new(value));

    /// <summary>
    /// Stores a total that is added to or spent from, such as a balance. Two copies of the game on one folder each add
    /// their own change to what the other saved, where any other key keeps only what was written last.
    /// </summary>
    public static void SetCount(string key, int value) => Store.SetCount(key, new(value));

    /// <summary>
    /// Adds to a count as <see cref="GetCount"/> reads it, and holds the total to at most the given most. Two copies
    /// of the game on one folder each hold the total of both to it, so that a total over it comes down once.
    /// </summary>
    public static void AddToCount(string key, int amount, int most) => Store.AddToCount(key, amount, most);

    /// <summary>
    /// Stores a best value, such as a record, which the game never lowers: two copies of the game on one folder keep
    /// the higher of the two, where any other key keeps only what was written last.
    /// </summary>
    public static void SetBest(string key, int value) => Store.Set(key, new(value), MergeKind.Best);

    /// <summary>
    /// Stores a claim, such as a debt, that whoever settles it removes. A copy of the game on the same folder that
    /// changes a claim after another copy settled it, before it has seen that, does not bring it back.
    /// </summary>
    public static void SetClaim(string key, int value) => Store.Set(key, new(value), MergeKind.Claim);

    public static float GetFloat(string key, float fallback = 0) => (float?)Store.Get(key).Number ?? fallback;

    public static void SetFloat(string key, float value) => Store.Set(key, new(value));

    public static string GetString(string key, string fallback = "") => Store.Get(key).Text ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, new(Text: value));

    /// <summary>True only for a stored 1.</summary>
    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static Vector3 GetVector3(string key) =>
        Store.Get(key).List is [var x, var y, var z] ? new Vector3(x, y, z) : Vector3.Zero;

    public static void SetVector3(string key, Vector3 value) => Store.Set(key, new(List: [value.X, value.Y, value.Z]));

    public static Quaternion GetRotation(string key) =>
        Store.Get(key).List is [var x, var y, var z, var w] ? new Quaternion(x, y, z, w) : Quaternion.Identity;

    public static void SetRotation(string key, Quaternion value) =>
        Store.Set(key, new(List: [value.X, value.Y, value.Z, value.W]));

    public static bool[] GetBoolArray(string key) => Array.ConvertAll(Store.Get(key).List ?? [], item => item == 1);

    public static void SetBoolArray(string key, bool[] values) =>
        Store.Set(key, new(List: Array.ConvertAll(values, value => value ? 1f : 0f)));
}
