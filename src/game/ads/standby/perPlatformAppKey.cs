namespace Brimlock.Game;

/// <summary>The keys by which an ad network would know the game.</summary>
public sealed class perPlatformAppKey
{
    public string androidKey = "";
    public string iosKey = "";
}
