namespace Brimlock.Game;

/// <summary>The folders between which a store's files are moved when a build is made for that store.</summary>
public sealed class SwitcherSettings
{
    public string originPath = "";
    public string destinationAmazonPath = "";
    public string destinationGooglePath = "";
    public string originPathGoogle = "";
    public string destinationAmazonPathGoogle = "";
    public string destinationGooglePathGoogle = "";

    public static SwitcherSettings Instance => field ??= AdNetworkSettingsHelper.GetResourceInstance<SwitcherSettings>(
        "_FPSProject/Scripts/AmazonSwitch", "Resources", ResourceNames.SwitcherSettings, "asset");
}
