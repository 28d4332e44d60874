namespace Brimlock.Game;

/// <summary>Loads the publishing settings.</summary>
public static class AdNetworkSettingsHelper
{
    /// <inheritdoc cref="SettingsAssetModifier.GetResourceInstance"/>
    public static T GetResourceInstance<T>(string folderPath, string finalFolder, string name, string extension)
        where T : class, new() =>
        SettingsAssetModifier.GetResourceInstance<T>(folderPath, finalFolder, name, extension);
}
