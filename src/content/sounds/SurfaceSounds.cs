namespace Brimlock.Content;

/// <summary>What one kind of surface sounds like when it is shot, walked on and landed on.</summary>
public sealed record SurfaceSounds(AudioClip[] Impacts, AudioClip[] Footsteps, AudioClip Landing);
