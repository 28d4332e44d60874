namespace Brimlock.Desktop;

/// <summary>What is compiled into a surface shader; each is a macro of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Tiled = 1,
    Cutout = 2,
    Blended = 4,
    Water = 8,

    /// <summary>
    /// Point lights for each pixel, since the corners of a baked mesh lie too far apart to catch them.
    /// </summary>
    Flashed = 16,

    /// <summary>Sun, sky and point lights for each corner that has a normal.</summary>
    Lit = 32,
}
