namespace Brimlock.Engine;

/// <summary>The pixel pattern that a <see cref="Coat"/> leaves on a face.</summary>
public enum Finish
{
    /// <summary>A faint grain with a light upper and a dark lower edge.</summary>
    Plain,

    /// <summary>Streaks along the face's longer side.</summary>
    Wood,

    /// <summary>Grooves across the face's longer side.</summary>
    Ribbed,

    /// <summary>Rows of dark holes.</summary>
    Vented,

    /// <summary>Light and dark blotches.</summary>
    Mottled,

    /// <summary>Shines whatever the light.</summary>
    Glow,
}
