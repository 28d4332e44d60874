namespace Brimlock.Engine;

/// <summary>What a clip does when it runs past either end.</summary>
public enum WrapMode
{
    /// <summary>As the player says; once, if that says nothing either.</summary>
    Default,
    /// <summary>Shows the last pose, stops and rewinds.</summary>
    Once,
    Loop,
    /// <summary>Stays on the last pose and still counts as playing.</summary>
    Hold,
}
