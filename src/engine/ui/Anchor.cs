namespace Brimlock.Engine;

/// <summary>One of the nine places in a rectangle: for aligning text and for pinning an element.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
