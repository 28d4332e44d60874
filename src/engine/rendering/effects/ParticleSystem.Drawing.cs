/*
 * Turns the live particles, the first ParticleCount entries, into quads. Build works out size and
 * colour from a particle's age, then hands cubes to AddCube in the solid pass and billboards and
 * streaks to AddFlat in any other. It only reads the particles, so it can run again for another
 * pass or camera.
 */
namespace Brimlock.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>The last share of its life, over which a particle shrinks or fades to nothing.</summary>
    private const float CubeEnding = 0.3f, FadeEnding = 0.7f;

    private const float TumbleRadiansPerSecond = 5;

    /// <summary>
    /// Each axis has its own weight, so that neighbouring faces differ: on an upright cube the
    /// shade is 1.02 on top, 0.62 below and 0.94 towards positive x.
    /// </summary>
    private static readonly Vector3 GlowShading = new(0.12f, 0.2f, -0.07f);

    /// <summary>
    /// True even if no cube is alive, as forms are not looked at here; Build then adds nothing in
    /// that pass.
    /// </summary>
    internal override bool HasSolidQuads => ParticleCount > 0;

    internal override bool HasBlendedQuads => ParticleCount > 0;

    internal override void Build(GeometryBatch batch, in CameraView view, DrawPass pass)
    {
        foreach (ref readonly Particle particle in particles.AsSpan(0, ParticleCount))
        {
            ParticleEffect spray = particle.Effect;
            if ((spray.Form == ParticleForm.Cube) != (pass == DrawPass.Solid)) continue;

            // Age runs from 0 to 1 and must not pass 1, or the ending shares below turn negative.
            float age = particle.Age / particle.Life, size = particle.Size * float.Lerp(1, spray.Growth, age);
            var paint = new QuadPaint(
                EffectSheet.UvOf(spray.Shape),
                Color.Lerp(particle.StartColor, particle.EndColor, age * age),
                spray.Bright ? Vector3.Zero : Vector3.Up,
                particle.Sunlight,
                spray.Glow);
            // At age 0.85 a cube is down to half its size (0.15 / 0.3); a flat particle is half
            // faded at 0.65 (0.35 / 0.7).
            if (spray.Form == ParticleForm.Cube)
                AddCube(batch, view, particle, size * MathF.Min(1, (1 - age) / CubeEnding), paint);
            else
                AddFlat(batch, view, particle, size, Faded(paint, MathF.Min(1, (1 - age) / FadeEnding)));
        }
    }

    private static QuadPaint Faded(in QuadPaint paint, float share) =>
        paint with { Color = paint.Color * new Color(1, 1, 1, share) };

    private static void AddFlat(
        GeometryBatch batch, in CameraView view, in Particle particle, float size, in QuadPaint paint)
    {
        if (particle.Effect.Form == ParticleForm.Streak)
        {
            // Half the streak's length. Limiting it by age keeps a new streak from reaching back
            // past where it began.
            Vector3 tail = particle.Velocity * (MathF.Min(particle.Effect.Stretch, particle.Age) / 2);
            // Centred half a length back, so that the front end lies at the particle's position.
            batch.AddQuad(particle.Position - tail, FacingSide(view, particle.Position, tail, size), tail, paint);
            return;
        }

        (float sine, float cosine) = MathF.SinCos(particle.Axis.X * (MathF.PI + particle.Age));
        // Turns both directions about the line of sight. An axis x of 0.5 starts the roll at a
        // quarter turn and adds half a radian a second.
        Vector3 right = view.Right * cosine + view.Up * sine, up = view.Up * cosine - view.Right * sine;
        batch.AddQuad(particle.Position, right * (size / 2), up * (size / 2), paint);
    }

    private static void AddCube(
        GeometryBatch batch, in CameraView view, in Particle particle, float size, QuadPaint paint)
    {
        // The axis must have unit length, or the matrix would distort the cube. Its rows are the
        // directions of the cube's edges.
        var turn = Matrix4x4.CreateFromAxisAngle(particle.Axis, 1 + particle.Age * TumbleRadiansPerSecond);
        ReadOnlySpan<Vector3> axes = [turn.X.AsVector3(), turn.Y.AsVector3(), turn.Z.AsVector3()];
        Vector3 sight = view.SightTo(particle.Position);
        float half = size / 2;

        // Of each pair of opposite faces only the one turned to the camera is made.
        for (int i = 0; i < axes.Length; i++)
        {
            float side = Vector3.Dot(axes[i], sight) < 0 ? 1 : -1;
            Vector3 normal = axes[i] * side;

            // Glowing cubes take no light, yet need their faces told apart. Hot ones redden, cold ones blue.
            float shade = 0.82f + Vector3.Dot(normal, GlowShading);
            Color shading = paint.Color.R >= paint.Color.B ? new Color(1, shade, shade) : new Color(shade, shade, 1);
            QuadPaint face = particle.Effect.Bright
                ? paint with { Color = paint.Color * shading }
                : paint with { Normal = normal };
            // The sign of the first edge flips with the side, which keeps the quad's front outward
            // on either face of a pair.
            batch.AddQuad(
                particle.Position + normal * half, axes[(i + 1) % 3] * (-side * half), axes[(i + 2) % 3] * half, face);
        }
    }
}
