using static Brimlock.Engine.ParticleEffect;

namespace Brimlock.Content;

/// <summary>What shots, blasts and pickups look like.</summary>
public static partial class Effects
{
    public static readonly ParticleEffect Sparkle = Glints with { Color = Color.Hex(0xFFF2A8) };

    public static readonly Template DamageNumber = Ui.Template<Text>("Damage Number", text =>
    {
        (text.FontSize, text.Bold, text.Wrap, text.Color) = (40, true, false, Color.Hex(0xFFE14A));
        text.Size(200, 60).Outlined().With(new FloatingNumber());
    });

    /// <summary>The texts made over the world as play goes on, whose glyphs a level readies as it loads.</summary>
    public static Template[] TextsMadeInTheWorld => [DamageNumber];

    /// <summary>Solid bits in two colours, thrown every way.</summary>
    public static ParticleEffect Bits(int color, int otherColor, int count, float size) => Chips with
    {
        Count = count,
        Life = (0.6f, 1.1f),
        Speed = (2, 6),
        Size = (size / 2, size),
        Spread = 100,
        Area = new Vector3(size * 1.5f),
        Color = Color.Hex(color),
        OtherColor = Color.Hex(otherColor),
    };
}
