namespace Brimlock.Game;

/// <summary>The shape of an older soldier, and what it can walk up.</summary>
public sealed class CharacterControllerProxy : ComponentProxy<CharacterController>
{
    public float slopeLimit;
    public Vector3 center;
    public float radius;
    public float height;
    public float stepOffset;
}
