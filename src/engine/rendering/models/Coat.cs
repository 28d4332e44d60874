namespace Brimlock.Engine;

/// <summary>A coat of paint: the colour (0xRRGGBB) and surface pattern of a box.</summary>
public readonly record struct Coat(int Rgb, Finish Finish = Finish.Plain)
{
    public Coat Plain => new(Rgb);
    public Coat Wood => new(Rgb, Finish.Wood);
    public Coat Ribbed => new(Rgb, Finish.Ribbed);
    public Coat Vented => new(Rgb, Finish.Vented);
    public Coat Mottled => new(Rgb, Finish.Mottled);
    public Coat Glow => new(Rgb, Finish.Glow);

    public Coat Darker => Shade(0.72f);
    public Coat Lighter => Shade(1.3f);

    public Color32 Color => new((byte)(Rgb >> 16), (byte)(Rgb >> 8), (byte)Rgb, byte.MaxValue);

    public static implicit operator Coat(int rgb) => new(rgb);

    /// <summary>The same coat with its brightness multiplied.</summary>
    public Coat Shade(float factor)
    {
        int rgb = Rgb;
        int Channel(int shift) => Math.Min((int)((rgb >> shift & 0xFF) * factor + 0.5f), 0xFF) << shift;
        return new Coat(Channel(16) | Channel(8) | Channel(0), Finish);
    }
}
