namespace Brimlock.Game;

/// <summary>Gives its body one push, away from the camera and upwards, in its first physics step.</summary>
public sealed class AddForceRBody : Component
{
    public float thrustback;
    public float thrustup;
    public Rigidbody rb = null!;

    /// <summary>The push is still due.</summary>
    public bool shouldIthrow = true;

    protected override void OnStart() => rb = Require<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        if (!shouldIthrow) return;
        shouldIthrow = false;
        if (Camera.Main?.Transform is { } view) rb.AddForce(view.Forward * thrustback + view.Up * thrustup);
    }
}
