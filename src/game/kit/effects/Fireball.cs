namespace Brimlock.Game;

/// <summary>
/// The look of an explosion, played each time its object is shown. The particles and the soot belong to the scene,
/// so they outlast the thing that blew up.
/// </summary>
public sealed class Fireball : Component
{
    private const float SootReach = 1.5f;
    private const float StainedShare = 0.4f;
    private const float GroundTolerance = 0.1f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.WorldLayer);
    private static readonly Color Soot = new(0.05f, 0.04f, 0.03f, 0.7f);

    public required ParticleEffect effect;
    public float sootSize;
    public AudioClip? sound;
    public float soundReach = 16;

    protected override void OnEnable()
    {
        ParticleSystem.Burst(effect, Transform.Position);
        Audio.PlayAt(sound, Transform.Position, minDistance: soundReach);
        Relight();
        if (sootSize > 0) LeaveSoot();
    }

    private void Relight()
    {
        if (Get<Light>() is not { } light) return;
        light.Intensity = Light.FullIntensity;
        light.Enabled = true;
    }

    private void LeaveSoot()
    {
        if (!Physics.Raycast(Transform.Position, Vector3.Down, out RaycastHit hit, SootReach, Ground)) return;
        if (HasRoomForSoot(hit.Point)) Decals.Place(EffectShape.Blot, hit.Point, hit.Normal, sootSize, Soot);
    }

    /// <summary>A mark is flat, and near a ledge would hang in the air.</summary>
    private bool HasRoomForSoot(Vector3 center)
    {
        for (int yaw = 0; yaw < 360; yaw += 45)
        {
            Vector3 rim = center + Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward * (sootSize * StainedShare);
            if (!Physics.CheckSphere(rim, GroundTolerance, Ground)) return false;
        }
        return true;
    }
}
