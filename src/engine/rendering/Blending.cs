namespace Brimlock.Engine;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Each pixel is either drawn or left out, by its alpha.</summary>
    Cutout,

    Transparent,
    Additive,
}
