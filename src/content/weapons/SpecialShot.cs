namespace Brimlock.Content;

/// <summary>A sniper's special shot: the bullet, the camera that chases it, and the sparks where it lands.</summary>
internal static class SpecialShot
{
    public static readonly Template Bullet = new("Special Bullet", root =>
    {
        PropModels.Slug.Create(root.Transform);
        root.Child("Glow").At(0, 0, -0.35f).Scaled(0.16f).Add(new SpriteRenderer
        {
            Shape = EffectShape.Glow,
            Color = Color.Hex(WeaponDesign.Powder),
            FacesCamera = true,
            Glow = 1,
        });
    });

    /// <summary>Brings the lens nearly behind the bullet, so that the victim is in the picture.</summary>
    private static readonly Vector3 Behind = new(1.55f, -0.8f, 0);

    /// <summary>Drawn after the player's two cameras, so it covers both.</summary>
    public static readonly Template Camera = new("Bullet Camera", root => root.Child("Lens").At(Behind).Add(new Camera
    {
        Depth = 2,
        FieldOfView = 36,
        CullingMask = LayerMask.All.Without(Layers.WeaponLayer),
    }));

    public static readonly Template Sparkle = new("Sparkle", root => root.With(
        new ParticleSystem { Effect = ParticleEffect.Sparks.Scaled(2).And(ParticleEffect.Flash), Duration = 0.1f },
        new ImpactVFX()));
}
