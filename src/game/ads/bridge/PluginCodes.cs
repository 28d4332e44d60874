namespace Brimlock.Game;

/// <summary>The codes that the game and the plugin exchange, besides those of <see cref="ADsID"/>.</summary>
public static class PluginCodes
{
    // Sent.
    public const string GameStarted = "500";
    public const string PauseShown = "105";
    public const string LevelSelectShown = "108";
    public const string MoreGames = "902";
    public const string AboutShown = "904";
    public const string AboutHidden = "905";
    public const string CloseNativeAd = "906";
    public const string OpenPrivacy = "911";
    public const string OutOfPlay = "1007";
    public const string InPlay = "1008";

    // Asked.
    public const string WantsInPlay = "300";
    public const string WantsPrivacyToggle = "400";

    // Received.
    public const string Ready = "801";
    public const string NotReady = "802";
    public const string CoverChanged = "203";
}
