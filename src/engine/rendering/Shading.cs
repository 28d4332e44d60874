namespace Brimlock.Engine;

/// <summary>Where a surface gets its light from.</summary>
public enum Shading
{
    /// <summary>From the sun and the sky, by its normals.</summary>
    Lit,

    /// <summary>From its vertex colours, as the block world does.</summary>
    Baked,

    /// <summary>It glows.</summary>
    Unlit,

    /// <summary>Baked and transparent, with ripples that move and mirror the sky.</summary>
    Water,
}
