namespace Brimlock.Game;

/// <summary>The about panel: the channel's rights notice, and buttons that the publisher's plugin serves.</summary>
public sealed class About : Component
{
    public required GameObject gdjc;
    public GameObject? yszc;
    public required GameObject yszcToggle;
    public required Text rz;

    /// <summary>Opens the publisher's privacy page.</summary>
    public void gy() => OzrelCallSDK.OzrCallSDK(PluginCodes.OpenPrivacy);

    /// <summary>Opens the publisher's page of more games.</summary>
    public void gdjcFun() => OzrelCallSDK.OzrCallSDK(PluginCodes.MoreGames);

    protected override void OnEnable()
    {
        OzrelCallSDK.OzrCallSDK(PluginCodes.AboutShown);
        yszcToggle.SetActive(OzrelCallSDK.OzrCallSDKReturnString(PluginCodes.WantsPrivacyToggle)[0] == "1");
    }

    protected override void OnStart()
    {
        gdjc.SetActive(false);
        rz.Value = ChannelManager.GetCopyright(false);
    }

    protected override void OnDisable() => OzrelCallSDK.OzrCallSDK(PluginCodes.AboutHidden);
}
