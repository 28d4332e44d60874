namespace Brimlock.Game;

/// <summary>The loose pieces of a dead enemy: they tumble apart, lie for a moment and shrink away.</summary>
public sealed class FlyingRagdoll : Component
{
    private const float ScatterSpeed = 2.5f;
    private const float SpinSpeed = 9;
    private const float ShrinkTime = 0.4f;

    public float lyingTime = 2.5f;
    public bool facesCamera = true;

    private float age;

    protected override void OnCreate()
    {
        if (!facesCamera) return;

        // It is made unturned, and whoever it was will have been facing the player.
        if (Camera.Main is { } camera) Transform.LookAt(camera.Transform.Position with { Y = Transform.Position.Y });
    }

    protected override void OnStart()
    {
        foreach (Transform piece in Transform.Children)
        {
            if (piece.Get<Rigidbody>() is not { } body) continue;
            body.Velocity = Dice.InsideUnitSphere * ScatterSpeed;
            body.AngularVelocity = Dice.Direction * SpinSpeed;
        }
    }

    protected override void OnFrame()
    {
        age += Clock.FrameTime;
        if (age < lyingTime) return;

        float size = 1 - (age - lyingTime) / ShrinkTime;
        if (size <= 0) GameObject.Destroy();
        else Shrink(size);
    }

    private void Shrink(float size)
    {
        foreach (Transform piece in Transform.Children)
        {
            piece.Get<Rigidbody>()?.IsKinematic = true;
            piece.Get<Collider>()?.Enabled = false;
            piece.LocalScale = new Vector3(size);
        }
    }
}
