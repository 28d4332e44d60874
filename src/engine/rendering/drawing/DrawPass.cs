namespace Brimlock.Engine;

/// <summary>The stages of a picture, in order. The sky is drawn just before the blended one.</summary>
public enum DrawPass
{
    Solid,

    /// <summary>Solid with holes. Apart, because a shader that can discard loses the early depth test.</summary>
    Cutout,

    Blended,
}
