/*
 * Shows and sounds the visible side of a shot: tracers along its path, then spray, sound and marks
 * where it lands. ImpactEffects and BulletMarks both go through SurfaceOf, which looks up the
 * struck object's tag and falls back to otherSurface for a tag with no entry. They are separate
 * calls, so a hit can spray without leaving a mark. Arrow tracers are kept and reused here, while
 * bursts and marks are handed to ParticleSystem and Decals.
 */
namespace Brimlock.Game;

/// <summary>Tracers, impacts and bullet marks, all from pools.</summary>
public sealed class WeaponEffects : Component
{
    private const int MostArrows = 12;

    /// <summary>By the surface's tag.</summary>
    public required IReadOnlyDictionary<string, SurfaceEffect> surfaces;
    public required SurfaceEffect otherSurface;
    public required ParticleEffect bulletTracer;
    public required ParticleEffect underwaterTracer;

    /// <summary>Carries an <see cref="ArrowTracer"/>.</summary>
    public required Template arrowTracer;

    private readonly Queue<ArrowTracer> arrows = [];
    /// <summary>
    /// Starts at -1 rather than 0 so that a hit in a frame numbered 0 would still sound.
    /// </summary>
    private int lastSoundFrame = -1;

    public void BulletTracers(Vector3 direction, Vector3 muzzle, bool underwater = false) =>
        ParticleSystem.Burst(underwater ? underwaterTracer : bulletTracer, muzzle, direction);

    public void ArrowTracers(Vector3 muzzle, Vector3 end)
    {
        // The first 12 calls each create an arrow; the 13th takes the one from the first call,
        // whether or not it has finished flying. Re-queuing at the back keeps the oldest at the
        // front.
        ArrowTracer arrow = arrows.Count < MostArrows ? arrowTracer.Create().Require<ArrowTracer>() : arrows.Dequeue();
        arrows.Enqueue(arrow);
        arrow.Fly(muzzle, end);
    }

    public void ImpactEffects(RaycastHit hit)
    {
        SurfaceEffect surface = SurfaceOf(hit);
        ParticleSystem.Burst(surface.Spray, hit.Point, hit.Normal);

        // A load of pellets sounds as one hit.
        if (lastSoundFrame == Clock.Frame) return;
        lastSoundFrame = Clock.Frame;
        Audio.PlayAt(Dice.Pick(surface.Sounds), hit.Point);
    }

    public void BulletMarks(RaycastHit hit)
    {
        SurfaceEffect surface = SurfaceOf(hit);
        if (surface.Mark is not { } mark || !TakesMarks(hit.GameObject)) return;
        Decals.Place(mark, hit.Point, hit.Normal, surface.MarkSize, on: hit.Transform);
    }

    /// <summary>Marks would hang in the air on colliders that only roughly follow what is drawn.</summary>
    private static bool TakesMarks(GameObject struck) =>
        struck.Tag != GameObject.Untagged && struck.Get<MineExplosion>() == null
        && struck.Layer is Layers.WorldLayer or Layers.PlatformLayer or Layers.DefaultLayer or Layers.BreakableLayer;

    private SurfaceEffect SurfaceOf(RaycastHit hit) => surfaces.GetValueOrDefault(hit.GameObject.Tag, otherSurface);
}
