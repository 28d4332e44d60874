namespace Brimlock.Game;

/// <summary>Where on the screen the older radar sits.</summary>
public enum Alignment
{
    None,
    LeftTop,
    RightTop,
    LeftBot,
    RightBot,
    MiddleTop,
    MiddleBot,
}
