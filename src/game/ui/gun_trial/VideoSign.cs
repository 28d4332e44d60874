namespace Brimlock.Game;

/// <summary>Shows a video badge when the publisher's plugin asks for one.</summary>
public sealed class VideoSign : Component
{
    public required GameObject Sign;

    /// <summary>The code of the plugin query.</summary>
    public required string ADID;

    protected override void OnEnable() => Sign.SetActive(OzrelCallSDK.OzrCallSDKReturnString(ADID) is ["0", ..]);
}
