namespace Brimlock.Desktop;

/// <summary>What the local plugin shows for a code.</summary>
internal enum AdKind
{
    None,
    Video,
    Interstitial,
    Banner,
    Native,
}
