namespace Brimlock.Engine;

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class AnchorExtensions
{
    /// <summary>The place as a fraction of the rectangle, from its bottom left corner.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
