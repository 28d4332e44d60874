namespace Brimlock.Engine;

/// <summary>A position on a <see cref="NavGrid"/> and the node that it lies in.</summary>
internal readonly record struct NavPoint(int Node, Vector3 Position);
