namespace Brimlock.Content;

/// <summary>The sort orders of what is laid over the game's own screens.</summary>
public static class OverlayOrder
{
    public const int Banner = 9000;
    public const int Native = 9001;
    public const int GameService = 9002;
    public const int Privacy = 9003;
    public const int Interstitial = 9004;
    public const int Video = 9005;
    public const int Toast = 9006;

    /// <summary>A notice of the save or the settings, which must be read whatever covers the screen.</summary>
    public const int Notice = 10_000;
}
