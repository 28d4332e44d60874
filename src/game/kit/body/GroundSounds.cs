namespace Brimlock.Game;

/// <summary>What feet sound like on one kind of ground.</summary>
public sealed record GroundSounds(IReadOnlyList<AudioClip> Steps, AudioClip? Landing = null);
