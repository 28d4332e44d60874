namespace Brimlock.Game;

/// <summary>Gathers look input and weapon recoil into a yaw and a pitch, and turns its object toward them.</summary>
public abstract class MouseLook : Component
{
    public float sensitivity = 4;

    /// <summary>The sensitivity in use, which zoom and aim assist lower.</summary>
    public float sensitivityAmt = 4;

    public float minimumX = -360;
    public float maximumX = 360;
    public float minimumY = -85;
    public float maximumY = 85;
    public float rotationX;
    public float rotationY;

    /// <summary>The pitch with its recoil, in degrees above level.</summary>
    public float inputY;

    /// <summary>The share of the way to the target that is turned in a sixtieth of a second.</summary>
    public float smoothSpeed = 0.35f;

    public Quaternion originalRotation = Quaternion.Identity;
    public float recoilX;
    public float recoilY;

    // Before everything that aims or moves along the view.
    protected override int Order => RunOrder.Early;

    protected static bool IsTimeRunning => Clock.TimeScale > 0 && Clock.SmoothFrameTime > 0;

    protected Quaternion PitchTurn => Quaternion.AngleAxis(rotationY + recoilY, Vector3.Left);

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    protected override void OnStart()
    {
        Get<Rigidbody>()?.FreezeRotation = true;
        originalRotation = Quaternion.FromEuler(0, (Camera.Main?.Transform ?? Transform).Euler.Y, 0);
        sensitivityAmt = sensitivity;
    }

    protected void Gather(InputFlags input)
    {
        float yaw = input.lookX * sensitivityAmt * Clock.TimeScale;
        float pitch = input.lookY * sensitivityAmt * Clock.TimeScale;
        rotationX += yaw;
        rotationY += pitch;
        if (recoilY > maximumY - pitch) (rotationY, recoilY) = (rotationY + recoilY, 0);
        if (recoilX > maximumX - yaw) (rotationX, recoilX) = (rotationX + recoilX, 0);

        rotationX = ClampAngle(rotationX, minimumX, maximumX);
        rotationY = Math.Clamp(rotationY, minimumY - recoilY, maximumY - recoilY);
        inputY = rotationY + recoilY;
    }

    protected void TurnWithInput()
    {
        TurnToward(originalRotation * Quaternion.AngleAxis(rotationX + recoilX, Vector3.Up) * PitchTurn);
        Transform.Euler = Transform.Euler with { Z = 0 };
    }

    protected void TurnToward(Quaternion target) => Transform.Rotation = Quaternion.SlerpClamped(
        Transform.Rotation, target, smoothSpeed * Clock.SmoothFrameTime * 60 / Clock.TimeScale);
}
