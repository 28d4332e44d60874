namespace Brimlock.Engine;

/// <summary>Which part of an image shows as its fill amount grows.</summary>
public enum ImageFill
{
    Whole,
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
