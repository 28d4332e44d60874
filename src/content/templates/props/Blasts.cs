using static Brimlock.Engine.ParticleEffect;

namespace Brimlock.Content;

/// <summary>Block fireballs.</summary>
public static class Blasts
{
    private const float LightSeconds = 0.3f;

    public static readonly ParticleEffect Small = Explosion.Scaled(0.6f);
    public static readonly ParticleEffect Medium = Explosion.Scaled(0.95f);

    /// <summary>With a rising head of flame, and the barrel's red staves.</summary>
    public static readonly ParticleEffect Barrel = Explosion.Scaled(1.1f)
        .And(Fire.Scaled(4) with { Rate = 0, Count = 10, Life = (0.6f, 1), Speed = (5, 14), Drag = 4, Gravity = -6 })
        .And(Effects.Bits(0xC9352E, 0x7C211D, count: 8, size: 0.3f) with { Speed = (6, 13), Spread = 70 });

    /// <summary>Throws earth straight up.</summary>
    public static readonly ParticleEffect Mine = Explosion.Scaled(0.75f)
        .And(Effects.Bits(0x8A6238, 0x4C351F, count: 22, size: 0.26f) with { Speed = (6, 14), Spread = 28 });

    /// <summary>A burst of magic: a ball of blocks that cools from one colour to another.</summary>
    public static ParticleEffect Magic(Color hot, Color cool) => (Explosion with
    {
        Count = 34,
        Color = Color.Lerp(hot, Color.White, 0.5f),
        OtherColor = hot,
        EndColor = cool,
        Next = null,
    })
        .Scaled(0.55f)
        .And(Flash.Scaled(4) with { Color = hot with { A = 0.7f } })
        .And(Sparks.Scaled(2) with { Count = 20, Spread = 180, Color = hot, EndColor = cool });

    /// <summary>Adds the hidden child that plays the blast when it is shown.</summary>
    /// <param name="soot">The width of the stain that it leaves on the ground.</param>
    /// <param name="height">Above the owner's origin.</param>
    public static Transform AddTo(
        GameObject owner, ParticleEffect effect, float soot = 2, float height = 0, Color? light = null) =>
        Dress(owner.Child("Fireball").At(0, height, 0).Inactive(), effect, soot, light).Transform;

    /// <summary>A blast that is an object of its own, and switches itself off for its pool afterwards.</summary>
    public static Template Standalone(string name, ParticleEffect effect, AudioClip? sound, float soot = 2) =>
        new(name, root =>
        {
            Dress(root, effect, soot, light: null).Require<Fireball>().sound = sound;
            root.Add(new ExplosionDestroy { secondsToDestroy = LightSeconds });
        });

    private static GameObject Dress(GameObject blast, ParticleEffect effect, float soot, Color? light)
    {
        var flash = new Light { Range = 9, Decay = Light.FullIntensity / LightSeconds };
        flash.Color = light ?? flash.Color;
        return blast.With(flash, new Fireball { effect = effect, sootSize = soot });
    }
}
