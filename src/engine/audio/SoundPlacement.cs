namespace Brimlock.Engine;

/// <summary>Where a sound is and how far it carries. A blend of 0 is in the head, 1 is wholly in the world.</summary>
internal readonly record struct SoundPlacement(
    Vector3 Position, float Blend, float MinDistance, float MaxDistance, Rolloff Rolloff)
{
    // The far ear still hears something: a sound in one ear only is unpleasant on headphones.
    private const float WidestPan = 0.8f;
    private const float CenteredWithin = 1.5f;
    private const float LossFromBehind = 0.2f;

    public (float Left, float Right) GainsAt(Transform? ears)
    {
        if (ears == null || Blend <= 0) return (1, 1);

        Vector3 offset = ears.InverseTransformDirection(Position - ears.Position);
        float distance = offset.Length();
        Vector3 bearing = offset / MathF.Max(distance, CenteredWithin);
        float placedLevel = LevelAt(distance) * (1 - LossFromBehind * MathF.Max(-bearing.Z, 0));
        float level = float.Lerp(1, placedLevel, Blend);
        float pan = WidestPan * Blend * bearing.X;
        return (level * MathF.Sqrt(1 - pan), level * MathF.Sqrt(1 + pan));
    }

    private float LevelAt(float distance)
    {
        if (distance <= MinDistance) return 1;
        if (distance >= MaxDistance) return 0;

        float gone = (distance - MinDistance) / (MaxDistance - MinDistance);
        return Rolloff == Rolloff.Linear ? 1 - gone : MinDistance / distance * (1 - gone * gone);
    }
}
