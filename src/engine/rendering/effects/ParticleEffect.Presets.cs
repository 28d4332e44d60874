/*
 * Ready-made sprays, most useful as a base for further "with" copies, which leave the preset
 * itself unchanged. Several are built from others, and static fields are set in the order they are
 * written, so a preset must stand below those it uses; above them it would read null and fail.
 * Explosion chains five sprays through Next, with the rates of its fire and smoke set to 0 so that
 * it is a single burst. Values given after Scaled replace the scaled ones: its chips double in
 * size to 0.08 to 0.2, but their gravity is 14, not 26.
 */
namespace Brimlock.Engine;

public sealed partial record ParticleEffect
{
    /// <summary>Bits knocked off a surface; tint them with its colour.</summary>
    public static readonly ParticleEffect Chips = new()
    {
        Count = 8,
        Life = (0.35f, 0.7f),
        Speed = (1.5f, 4.5f),
        Size = (0.04f, 0.1f),
        Spread = 55,
        Gravity = 13,
        OtherColor = new Color(0.65f, 0.65f, 0.65f),
    };

    /// <summary>
    /// Growth swells a puff of 0.3 to 0.72 by the end of its life, while drag slows it, so it
    /// billows rather than flies.
    /// </summary>
    public static readonly ParticleEffect Dust = new()
    {
        Form = ParticleForm.Billboard,
        Shape = EffectShape.Puff,
        Count = 3,
        Life = (0.35f, 0.7f),
        Speed = (0.5f, 2),
        Size = (0.18f, 0.3f),
        Growth = 2.4f,
        Spread = 45,
        Drag = 3,
        Color = new Color(1, 1, 1, 0.55f),
    };

    /// <summary>
    /// Shape stays Square, so a spark is a plain line. With the default Stretch of 0.03, one flying
    /// at 8 metres a second is 0.24 metres long.
    /// </summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Form = ParticleForm.Streak,
        Count = 9,
        Life = (0.15f, 0.4f),
        Speed = (3, 8),
        Size = (0.015f, 0.03f),
        Spread = 65,
        Gravity = 10,
        Color = new Color(1, 0.95f, 0.6f),
        EndColor = new Color(1, 0.45f, 0.1f),
        Bright = true,
        Glow = 0.4f,
    };

    /// <summary>
    /// Drops keep the cube form, size, life and gravity of Chips. Color stays white, so each starts
    /// somewhere between white and light blue.
    /// </summary>
    public static readonly ParticleEffect Splash = Chips with
    {
        Count = 16,
        Speed = (2.5f, 5.5f),
        Spread = 20,
        Area = new Vector3(0.12f, 0, 0.12f),
        OtherColor = new Color(0.45f, 0.75f, 1),
    };

    /// <summary>A steady rising column.</summary>
    public static readonly ParticleEffect Smoke = Dust with
    {
        Count = 0,
        Rate = 7,
        Life = (1.6f, 2.6f),
        Size = (0.35f, 0.6f),
        Growth = 3,
        Spread = 20,
        Drag = 1,
        Gravity = -1.2f,
        Color = new Color(0.25f, 0.25f, 0.27f, 0.7f),
        OtherColor = new Color(0.5f, 0.5f, 0.52f, 0.6f),
    };

    /// <summary>A steady flame about half a metre wide.</summary>
    public static readonly ParticleEffect Fire = new()
    {
        Rate = 32,
        Life = (0.4f, 0.8f),
        Speed = (0.3f, 0.9f),
        Size = (0.13f, 0.28f),
        Growth = 0.5f,
        Spread = 25,
        Area = new Vector3(0.18f, 0.05f, 0.18f),
        Gravity = -2.5f,
        Color = new Color(1, 1.15f, 0.6f),
        OtherColor = new Color(1, 0.55f, 0.06f),
        EndColor = new Color(0.9f, 0.18f, 0.04f),
        Bright = true,
    };

    /// <summary>One brief ball of light.</summary>
    public static readonly ParticleEffect Flash = new()
    {
        Form = ParticleForm.Billboard,
        Shape = EffectShape.Glow,
        Count = 1,
        Life = (0.14f, 0.14f),
        Speed = (0, 0),
        Size = (0.8f, 0.8f),
        Growth = 1.5f,
        Color = new Color(1, 0.85f, 0.5f),
        Bright = true,
        Glow = 1,
    };

    /// <summary>
    /// Keeps the warm colour and brightness of Flash. Neither sets Spread, so the default of 180
    /// sends the stars every way. They shrink to 0.3 of their size as they fade.
    /// </summary>
    public static readonly ParticleEffect Glints = Flash with
    {
        Shape = EffectShape.Star,
        Count = 10,
        Life = (0.4f, 0.8f),
        Speed = (1, 3),
        Size = (0.2f, 0.4f),
        Growth = 0.3f,
        Drag = 3,
        Glow = 0.4f,
    };

    /// <summary>A fireball about four metres across, with sparks, debris and smoke.</summary>
    public static readonly ParticleEffect Explosion =
        (Fire with { Rate = 0, Count = 60, Speed = (3, 17), Size = (0.45f, 1.1f), Spread = 180, Drag = 8 })
        .And(Flash.Scaled(6) with { Color = new Color(1, 0.7f, 0.3f, 0.8f) })
        .And(Sparks with { Count = 22, Speed = (8, 18), Size = (0.04f, 0.07f), Life = (0.3f, 0.8f), Spread = 180 })
        .And(Chips.Scaled(2) with { Count = 14, Life = (0.7f, 1.2f), Spread = 80, Gravity = 14, Color = Color.Black })
        .And(Smoke.Scaled(2) with { Rate = 0, Count = 9, Life = (1, 1.8f), Growth = 2.2f, Spread = 100, Drag = 2 });
}
