namespace Brimlock.Engine;

/// <summary>One call to the device: a mesh of its own, or else a stretch of the picture's shared batch.</summary>
public struct DrawCommand
{
    public DrawPass Pass;
    public Texture? Texture;
    public bool DoubleSided;

    /// <summary>None for a stretch of the batch.</summary>
    public MeshRenderer? Renderer;

    public int FirstIndex, IndexCount;
    public float Sunlight;

    /// <summary>Whether one of the picture's point lights reaches it.</summary>
    public bool Flashed;
}
