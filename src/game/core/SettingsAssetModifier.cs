namespace Brimlock.Game;

/// <summary>Loads settings assets.</summary>
public static class SettingsAssetModifier
{
    /// <summary>The built-in resource of that name, or fresh settings. Only the name is used to find it.</summary>
    public static T GetResourceInstance<T>(string folderPath, string finalFolder, string name, string extension)
        where T : class, new() =>
        Resources.Load<T>(name) ?? new T();
}
