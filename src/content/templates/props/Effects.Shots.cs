/*
 * Builds the table of what a hit looks and sounds like on each surface tag, along with the tracers
 * for bullets, arrows and shots under water. OfShots puts it together, passing each entry through
 * Surface, which joins a spray with a tag's impact sounds and an optional mark. Each call makes a
 * new dictionary, but the bullet and arrow tracers are shared static fields.
 */
using static Brimlock.Engine.ParticleEffect;

namespace Brimlock.Content;

public static partial class Effects
{
    /// <summary>
    /// Life times speed gives the reach: 0.16 seconds at 130 to 160 is about 21 to 26 units. The
    /// underwater copy overrides both, for 12 to 14.
    /// </summary>
    private static readonly ParticleEffect BulletTracer = new()
    {
        Form = ParticleForm.Streak,
        Count = 1,
        Life = (0.16f, 0.16f),
        Speed = (130, 160),
        Size = (0.035f, 0.035f),
        Spread = 0,
        Stretch = 0.014f,
        Color = Color.Hex(0xFFE9A0),
        Bright = true,
        Glow = 0.4f,
    };

    /// <summary>Its origin is just behind the point, so that the point sinks in.</summary>
    private static readonly Template FlyingArrow = new("Flying Arrow", root =>
    {
        // Scale and offset match those of Projectiles.Arrow, so change them together to keep the
        // two arrows alike.
        PropModels.Arrow.Create(root.Transform).Scaled(1.3f).At(0, 0, -0.4f);
        root.With(
            new ArrowTracer(),
            new TrailRenderer { Lifetime = 0.25f, StartWidth = 0.08f, StartColor = Color.White with { A = 0.7f } });
    });

    /// <summary>The impacts, marks and tracers of the player's weapons.</summary>
    public static WeaponEffects OfShots() => new()
    {
        surfaces = new Dictionary<string, SurfaceEffect>
        {
            [Tags.Dirt] = Surface(Tags.Dirt, Chipped(0x8A6238, 0x5C4126).And(Dusty(0xB89B6E)), EffectShape.BulletHole),
            [Tags.Stone] = Surface(Tags.Stone, StoneChips, EffectShape.BulletHole),
            [Tags.Wood] = Surface(Tags.Wood, Chipped(0xE0B878, 0x94683A).And(Dusty(0xD8BC8C)), EffectShape.BulletHole),
            [Tags.Metal] = Surface(Tags.Metal, Sparks.And(Flash.Scaled(0.5f)), EffectShape.BulletHole),
            [Tags.Glass] = Surface(Tags.Glass, Chipped(0xFFFFFF, 0x9FDCF5), EffectShape.Crack) with { MarkSize = 0.4f },
            [Tags.Water] = Surface(Tags.Water, Splash),
            [Tags.Flesh] = Surface(Tags.Flesh, BodyChips),
            [Tags.Enemy] = Surface(Tags.Flesh, BodyChips),
        },
        otherSurface = Surface(Tags.Stone, StoneChips),
        bulletTracer = BulletTracer,
        arrowTracer = FlyingArrow,
        underwaterTracer = BulletTracer with
        {
            Life = (0.4f, 0.4f),
            Speed = (30, 36),
            Stretch = 0.05f,
            Color = Color.Hex(0xCFF2FF, alpha: 0.6f),
            Glow = 0,
        },
    };

    private static ParticleEffect StoneChips =>
        Chipped(0xC4C6CC, 0x74767F).And(Dusty(0xD8D8DC)).And(Sparks with { Count = 2 });

    private static ParticleEffect BodyChips => Chipped(0xF0402E, 0xA81E1E).Scaled(1.2f).And(Flash.Scaled(0.4f));

    /// <summary>
    /// The tag here picks only the sounds, while the dictionary key picks the entry: that is how
    /// Enemy shares Flesh's sounds.
    /// </summary>
    private static SurfaceEffect Surface(string tag, ParticleEffect spray, EffectShape? mark = null) =>
        new(spray, Sounds.Surface(tag).Impacts) { Mark = mark };

    /// <summary>
    /// The with expression makes a recoloured copy, so the shared Chips effect keeps its own
    /// colours.
    /// </summary>
    private static ParticleEffect Chipped(int color, int otherColor) =>
        Chips with { Color = Color.Hex(color), OtherColor = Color.Hex(otherColor) };

    private static ParticleEffect Dusty(int color) => Dust with { Count = 2, Color = Color.Hex(color, alpha: 0.55f) };
}
