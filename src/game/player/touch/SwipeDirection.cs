namespace Brimlock.Game;

/// <summary>The way a finger moved across the screen.</summary>
[Flags]
public enum SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
}
