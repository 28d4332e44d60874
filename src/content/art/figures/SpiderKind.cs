namespace Brimlock.Content;

/// <summary>The three builds of spider bot.</summary>
public enum SpiderKind
{
    /// <summary>Low and yellow, on six legs, with dynamite on its back.</summary>
    Crawler,

    /// <summary>A red, spiked bomb on four long legs.</summary>
    Jumper,

    /// <summary>A flat, orange land mine on four short legs.</summary>
    Mine,
}
