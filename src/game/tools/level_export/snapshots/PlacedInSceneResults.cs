namespace Brimlock.Game;

/// <summary>Where a group was placed, and how many of its snapshots became objects and how many placeholders.</summary>
public sealed record PlacedInSceneResults(GameObject parent, int objectsCreated, int objectsNotCreated);
