/*
 * Holds the palette from which models take their paint, so that a change to one entry recolours
 * whatever uses it. An entry is a packed red, green and blue number, either converted to a Coat
 * directly or paired with a Finish. Marks draws its printed signs with some of the same entries.
 */
namespace Brimlock.Content;

/// <summary>The coats of paint that weapons, figures and props share.</summary>
public static class Coats
{
    /// <summary>
    /// A bare number becomes a Coat through a conversion, with no finish named. Two hexadecimal
    /// digits go to each channel: Crimson, 0xC9352E, is 201 red, 53 green and 46 blue.
    /// </summary>
    public static readonly Coat Soot = 0x1D1F26;
    public static readonly Coat Polymer = 0x363A45;
    public static readonly Coat Gunmetal = 0x525B6B;
    public static readonly Coat Steel = 0x8A96A6;
    public static readonly Coat Silver = 0xC6D0DB;
    public static readonly Coat Ivory = 0xEDEFEA;
    public static readonly Coat Brass = 0xD6A23C;
    public static readonly Coat Gold = 0xF7C531;
    public static readonly Coat Copper = 0xC96F3B;
    public static readonly Coat Olive = 0x66763C;
    public static readonly Coat Tan = 0xC4A46C;
    public static readonly Coat Navy = 0x34497A;
    public static readonly Coat Crimson = 0xC9352E;
    public static readonly Coat Orange = 0xEE8128;
    public static readonly Coat Violet = 0x6A43A8;
    public static readonly Coat Teal = 0x2A9C9A;
    public static readonly Coat Azure = 0x3C86DC;
    public static readonly Coat Frost = 0xA9DDF5;
    public static readonly Coat Leaf = 0x4FAE3E;
    public static readonly Coat Leather = 0x6E4528;
    public static readonly Coat Twine = 0xE3D6B0;
    public static readonly Coat Skin = 0xEDB48A;
    public static readonly Coat HeroJacket = 0x2F78C4;

    /// <summary>
    /// The finish has to be named here, since a bare number would give the same brown without
    /// Finish.Wood.
    /// </summary>
    public static readonly Coat Walnut = new(0x7A4726, Finish.Wood);
    public static readonly Coat Cherry = new(0xAE5C29, Finish.Wood);
    public static readonly Coat Pine = new(0xC89A58, Finish.Wood);

    /// <summary>
    /// These pair a bright colour with Finish.Glow; the colour alone does not make a coat glow.
    /// </summary>
    public static readonly Coat RedGlow = new(0xFF4636, Finish.Glow);
    public static readonly Coat FireGlow = new(0xFF9424, Finish.Glow);
    public static readonly Coat YellowGlow = new(0xFFE552, Finish.Glow);
    public static readonly Coat GreenGlow = new(0x5CF562, Finish.Glow);
    public static readonly Coat CyanGlow = new(0x55E6FF, Finish.Glow);
    public static readonly Coat BlueGlow = new(0x3F8CFF, Finish.Glow);
    public static readonly Coat PurpleGlow = new(0xB45CFF, Finish.Glow);
    public static readonly Coat PinkGlow = new(0xFF62C8, Finish.Glow);
    public static readonly Coat WhiteGlow = new(0xFFFBE6, Finish.Glow);
}
