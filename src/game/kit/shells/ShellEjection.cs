namespace Brimlock.Game;

/// <summary>A spent shell: it tumbles out of the port, rings on the ground, lies there and shrinks away.</summary>
public sealed class ShellEjection : Component
{
    /// <summary>By now it has left the view, and can pass from the weapon's camera to the world's unnoticed.</summary>
    private const float HandOverSeconds = 0.4f;

    private const float ShrinkSeconds = 0.4f;
    private const float SpinPerUnit = 60;
    private const float RingVolume = 0.6f;

    public AudioClip[] bounceSounds = [];

    private Rigidbody body = null!;
    private Transform model = null!;
    private Vector3 modelScale;
    private float ejectedTime;
    private float endTime;
    private bool hasRung;

    /// <summary>Takes the model that the body carries.</summary>
    public void Wear(GameObject shellModel) => (body, model) = (Require<Rigidbody>(), shellModel.Transform);

    public void Eject(Weapon weapon, Transform port, Vector3 impulse)
    {
        (ejectedTime, endTime, hasRung) = (Clock.Now, Clock.Now + weapon.shellDuration, false);
        model.LocalScale = modelScale = weapon.shellScale;
        model.GameObject.OnLayer(weapon.GameObject.Layer);

        // Carried by the inventory at first, so that it leaves the port the same way however the player moves.
        Transform.SetParent(weapon.Transform.Parent);
        Transform.SetPose(port.Position, port.Rotation);
        GameObject.SetActive(true);
        body.Velocity = Vector3.Zero;
        body.AddForce(impulse, ForceMode.Impulse);
        body.AngularVelocity =
            (port.Up * weapon.shellRotateUp + port.Right * weapon.shellRotateSide) * SpinPerUnit * Dice.Range(0.5f, 1);
    }

    protected override void OnFrame()
    {
        if (Transform.Parent is not null && Clock.Now - ejectedTime > HandOverSeconds)
        {
            Transform.SetParent(null);
            model.GameObject.OnLayer(GameObject.Layer);
        }
        float timeLeft = endTime - Clock.Now;
        if (timeLeft <= 0) GameObject.SetActive(false);
        else if (timeLeft < ShrinkSeconds) model.LocalScale = modelScale * (timeLeft / ShrinkSeconds);
    }

    protected override void OnContact(Contact contact)
    {
        if (hasRung || bounceSounds.Length == 0) return;
        hasRung = true;
        Audio.PlayAt(Dice.Pick(bounceSounds), Transform.Position, RingVolume, Dice.Range(0.9f, 1.1f) * Clock.TimeScale);
    }
}
