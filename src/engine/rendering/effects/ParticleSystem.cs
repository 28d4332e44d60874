namespace Brimlock.Engine;

/// <summary>Plays an effect at its transform, spraying along +Z. Particles fly in world space, on game time.</summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    /// <summary>Beyond this many at once, new particles take the places of others, thinning all alike.</summary>
    public const int MostParticles = 1500;

    private Particle[] particles = [];
    private Bounds bounds;
    private float playTime;
    private bool burstIsDue;

    public ParticleEffect? Effect { get; set; }

    /// <summary>Multiplies the effect's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Seconds for which an effect with a rate flows; for ever unless set.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Sprays upward however the object is turned: fire and smoke.</summary>
    public bool Upright { get; set; }

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    public bool IsAlive => IsPlaying || ParticleCount > 0;

    public override Bounds Bounds => bounds;

    /// <summary>Throws an effect's particles once, from the scene's shared pool: no object is made.</summary>
    public static void Burst(ParticleEffect effect, Vector3 position, Vector3? direction = null, Color? tint = null) =>
        SharedEffects.Current.Particles.Emit(effect, position, direction ?? Vector3.Up, tint ?? Color.White);

    /// <summary>Starts over. Particles appear after this frame's work, so the object may still be moved.</summary>
    public void Play()
    {
        IsPlaying = burstIsDue = true;
        playTime = 0;
    }

    /// <summary>Stops the flow; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => ParticleCount = 0;

    /// <summary>Makes room at once for as many as an emitter expects, rather than growing during play.</summary>
    public void Reserve(int count)
    {
        if (count > particles.Length) Array.Resize(ref particles, Math.Min(count, MostParticles));
    }

    public void Emit(ParticleEffect effect, Vector3 position, Vector3 direction, Color tint)
    {
        for (ParticleEffect? spray = effect; spray is not null; spray = spray.Next)
            Spawn(spray, spray.Count, position, direction, tint);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        float seconds = UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (IsPlaying) Flow(seconds);
        Advance(seconds);
    }

    private void Flow(float seconds)
    {
        float before = playTime;
        playTime = MathF.Min(playTime + seconds, Duration);
        Vector3 direction = Upright ? Vector3.Up : Transform.Forward;
        bool flows = false;
        for (ParticleEffect? spray = Effect; spray is not null; spray = spray.Next)
        {
            int due = (int)(playTime * spray.Rate) - (int)(before * spray.Rate) + (burstIsDue ? spray.Count : 0);
            Spawn(spray, due, Transform.Position, direction, Tint);
            flows |= spray.Rate > 0;
        }
        burstIsDue = false;
        IsPlaying = flows && playTime < Duration;
    }

    private void Spawn(ParticleEffect spray, int count, Vector3 position, Vector3 direction, Color tint)
    {
        if (count <= 0) return;
        int needed = Math.Min(ParticleCount + count, MostParticles);
        if (needed > particles.Length) Array.Resize(ref particles, Math.Min(needed * 2, MostParticles));

        Scatter scatter = SharedEffects.Current.Scatter;
        float sunlight = Stage.Current.SunlightAt(position + direction * Stage.SurfaceClearance);
        for (int i = 0; i < count; i++)
        {
            Color color = Color.Lerp(spray.Color, spray.OtherColor ?? spray.Color, scatter.Between((0, 1))) * tint;
            int slot = ParticleCount < MostParticles ? ParticleCount++ : (int)scatter.Between((0, MostParticles - 1));
            particles[slot] = new Particle
            {
                Effect = spray,
                Position = position + scatter.InBox(spray.Area),
                Velocity = scatter.InCone(direction, spray.Spread) * scatter.Between(spray.Speed),
                Axis = scatter.InCone(Vector3.Up, 180),
                StartColor = color,
                EndColor = spray.EndColor * tint ?? color,
                Life = scatter.Between(spray.Life),
                Size = scatter.Between(spray.Size),
                Sunlight = sunlight,
            };
        }
    }

    private void Advance(float seconds)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        int living = 0;
        foreach (ref Particle particle in particles.AsSpan(0, ParticleCount))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;

            ParticleEffect spray = particle.Effect;
            particle.Velocity.Y -= spray.Gravity * seconds;
            particle.Velocity /= 1 + spray.Drag * seconds;
            particle.Position += particle.Velocity * seconds;

            var reach = new Vector3(particle.Size * MathF.Max(1, spray.Growth));
            min = Vector3.Min(min, particle.Position - reach);
            max = Vector3.Max(max, particle.Position + reach);
            particles[living++] = particle;
        }
        ParticleCount = living;
        if (living > 0) bounds = new Bounds(min, max);
    }
}
