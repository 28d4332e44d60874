namespace Brimlock.Engine;

/// <summary>A player as the game service knows them.</summary>
public sealed record UserProfile(string Id, string UserName);
