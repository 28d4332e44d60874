namespace Brimlock.Game;

/// <summary>The flame at a muzzle: crossed pictures that shrink as they fade.</summary>
public sealed class MuzzleFlash : Component
{
    /// <summary>The tint's alpha from which the flame hides what is behind it.</summary>
    private const float SolidAlpha = 0.3f;

    public SpriteRenderer[] flames = [];

    /// <summary>Shows the flame in a tint, or hides it when that has no alpha left.</summary>
    public void Show(Color tint)
    {
        float strength = MathF.Max(tint.A, 0) / SolidAlpha;
        Transform.LocalScale = new Vector3(0.5f + strength / 2);
        foreach (SpriteRenderer flame in flames)
        {
            (flame.Enabled, flame.Color) = (strength > 0, tint with { A = Maths.Clamp01(strength) });
        }
    }
}
