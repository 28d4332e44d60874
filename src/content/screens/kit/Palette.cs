namespace Brimlock.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x1C1B33);

    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF3D1);
    public static readonly Color Gold = Color.Hex(0xFFCF33);
    public static readonly Color Orange = Color.Hex(0xF7931E);
    public static readonly Color Red = Color.Hex(0xEC4646);
    public static readonly Color Green = Color.Hex(0x5FC236);
    public static readonly Color Blue = Color.Hex(0x33A1F0);
    public static readonly Color Sky = Color.Hex(0xA5E2FF);
    public static readonly Color Purple = Color.Hex(0xA262E8);
    public static readonly Color Wood = Color.Hex(0xC98A45);
    public static readonly Color Silver = Color.Hex(0xCDD6E4);
    public static readonly Color Grey = Color.Hex(0x848DA3);

    /// <summary>The face of panels.</summary>
    public static readonly Color Slate = Color.Hex(0x3B5C9E);

    /// <summary>The bottom of wells and tracks.</summary>
    public static readonly Color Navy = Color.Hex(0x243766);

    /// <summary>Behind the picture of a weapon, which is mostly dark.</summary>
    public static readonly Color Showcase = Color.Hex(0x93B8E8);

    public static readonly Color Dimmer = Ink with { A = 0.62f };

    /// <summary>The side of a bevel that faces the light, which is warm.</summary>
    public static Color Lit(Color color, float amount) =>
        Color.Lerp(color, Color.Hex(0xFFFDEB), amount) with { A = color.A };

    /// <summary>The side of a bevel that faces away, where the shade is cool.</summary>
    public static Color Shaded(Color color, float amount) => Color.Lerp(color, Ink, amount) with { A = color.A };
}
