namespace Brimlock.Engine;

/// <summary>A point in screen pixels and its place in the texture; in both, y grows upward.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
