namespace Brimlock.Game;

/// <summary>The game's number in the iOS store.</summary>
public sealed class IOSAppSettings
{
    public string iOSStoreID = "Insert number here";

    public static IOSAppSettings Instance => field ??= AdNetworkSettingsHelper.GetResourceInstance<IOSAppSettings>(
        "_FPSProject/Scripts/iOS", "Resources", ResourceNames.IOSAppSettings, "asset");
}
