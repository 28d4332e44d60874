namespace Brimlock.Engine;

/// <summary>The built-in pictures of particles and marks.</summary>
public enum EffectShape
{
    Square,

    /// <summary>A lumpy cloud of smoke or dust.</summary>
    Puff,

    /// <summary>A round light that fades outward.</summary>
    Glow,

    /// <summary>A four-pointed glint or muzzle flash.</summary>
    Star,

    Ring,
    Shadow,
    BulletHole,
    Crack,

    /// <summary>A ragged stain: soot or a splash.</summary>
    Blot,
}
