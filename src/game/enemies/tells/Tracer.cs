namespace Brimlock.Game;

/// <summary>Shows each bullet of a gun flying from the muzzle, so that the player sees where fire comes from.</summary>
public sealed class Tracer : Component
{
    /// <summary>Far slower than the bullet, whose damage is dealt at once, or the eye could not follow.</summary>
    private const float Speed = 70;

    private const float StreakLength = 5;

    /// <summary>How far a stray bullet is shown flying on past the point that it was aimed at.</summary>
    private const float Overshoot = 4;

    public required BurstGun gun;
    public required LineRenderer streak;
    public AudioClip[] whizzes = [];

    private WeaponEffects? effects;
    private Vector3 start;
    private Vector3 direction;
    private float length;
    private float flown;

    protected override void OnEnable() => gun.BulletFlew += Launch;

    protected override void OnDisable() => gun.BulletFlew -= Launch;

    protected override void OnAfterFrame()
    {
        if (!streak.Enabled) return;
        flown += Speed * Clock.FrameTime;
        streak.Enabled = flown - StreakLength < length;
        streak.Points.Clear();
        streak.Points.Add(start + direction * Math.Clamp(flown - StreakLength, 0, length));
        streak.Points.Add(start + direction * Math.Min(flown, length));
    }

    private void Launch(BulletPath path)
    {
        start = Transform.Position;
        direction = (path.To - start).Normalized;
        length = Vector3.Distance(start, path.To) + (path.Hit == null ? Overshoot : 0);
        flown = 0;
        streak.Enabled = true;

        if (path.Hit is { } hit) ShowImpact(hit);
        else if (whizzes.Length > 0) Audio.PlayAt(Dice.Pick(whizzes), path.To);
    }

    private void ShowImpact(RaycastHit hit)
    {
        if (hit.GameObject.Layer is Layers.PlayerLayer or Layers.PlayerLeanLayer) return;
        effects = effects.OrNull() ?? Find.OfType<WeaponEffects>();
        effects?.ImpactEffects(hit);
        effects?.BulletMarks(hit);
    }
}
