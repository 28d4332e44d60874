namespace Brimlock.Engine;

/// <summary>A rigid part of a <see cref="Model"/>, or an anchor when it has no mesh.</summary>
/// <param name="Parent">The index of the piece it hangs on; -1 for the first piece.</param>
/// <param name="Pivot">The origin of its meshes, in metres from the model's origin.</param>
public sealed record ModelPiece(string Name, int Parent, Vector3 Pivot, Mesh? Mesh, Mesh? GlowMesh);
