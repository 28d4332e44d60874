using System.Runtime.CompilerServices;

namespace Brimlock.Tests;

/// <summary>Steers the player of a running level as a person would: by keys and mouse, or by fingers.</summary>
public sealed class Pilot(TestRun run) : IDisposable
{
    private const int StickFinger = 0, ButtonFinger = 1, LookFinger = 2;
    private const float DegreesPerPixel = 0.16f;

    private bool isOnStick;

    public TestRun Run => run;

    public FPSPlayer Player => Locator.Get<FPSPlayer>()!;

    public FPSRigidBodyWalker Walker => Player.FPSWalkerComponent;

    public Transform Eye => Player.cameraTransform;

    public Vector3 Feet => Walker.position + Vector3.Down * (Walker.capsule.Height / 2);

    public bool IsOfferedToContinue => UIManager.instance!.saveMe.GameObject.ActiveInHierarchy;

    /// <summary>Starts the game and waits until the player has settled at the scene's start.</summary>
    public static Pilot In(string scene = SceneNames.Range, bool touch = false, int seed = 1)
    {
        var devices = new Devices();
        devices.Input.IsTouchScreen = touch;
        var pilot = new Pilot(TestRun.OfGame(scene, devices, seed));
        pilot.Run.Seconds(1);
        return pilot;
    }

    /// <summary>Puts the feet on a point, which is the one step here that a person can't take.</summary>
    public void StandAt(float x, float y, float z, Facing facing = Facing.North, float pitch = 0)
    {
        Walker.LeaveBehind();
        Walker.rigidbody.Position = new Vector3(x, y + Walker.capsule.Height / 2, z);
        Walker.rigidbody.Velocity = Vector3.Zero;
        Look(facing.Yaw, pitch);
        run.Seconds(0.2);
    }

    /// <summary>Turns the view to a heading, and to a pitch in degrees above level.</summary>
    public void Look(float yaw, float pitch = 0)
    {
        for (int attempt = 0; attempt < 40; attempt++)
        {
            if (MissOf(yaw, pitch).Length() < 0.1f) return;
            Drag(MissOf(yaw, pitch) / DegreesPerPixel);
        }

        Assert.Fail($"The view doesn't turn to {yaw}, {pitch}.");
    }

    /// <summary>Turns the view as near to a point as a few moves get it, in the sights or under fire.</summary>
    public void LookAt(Func<Vector3> point)
    {
        for (int move = 0; move < 30; move++)
        {
            Vector3 angles = Quaternion.LookRotation(point() - Eye.Position).ToEuler();
            Vector2 miss = MissOf(angles.Y, -angles.X);
            if (miss.Length() < 0.25f) return;
            Drag(miss / DegreesPerPixel);
        }
    }

    /// <summary>Keeps moving to the right and forward, each from -1 to 1, until told otherwise.</summary>
    public void Move(int right, int forward)
    {
        if (Input.IsTouchScreen)
        {
            TiltStick(new Vector2(right, forward));
            return;
        }

        run.Device.Set(Key.W, forward > 0);
        run.Device.Set(Key.S, forward < 0);
        run.Device.Set(Key.D, right > 0);
        run.Device.Set(Key.A, right < 0);
    }

    public void Stop() => Move(0, 0);

    public void WalkUntil(
        Func<bool> condition,
        double limit = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Move(0, 1);
        run.Until(condition, limit, what);
        Stop();
        run.Seconds(0.4);
    }

    /// <summary>Holds a key or, on a touch screen, the button that does its job.</summary>
    public void Hold(Key key)
    {
        if (Input.IsTouchScreen) run.Device.TouchAt(MiddleOf(ButtonFor(key)), ButtonFinger);
        else run.Device.Hold(key);
    }

    public void Release(Key key)
    {
        if (Input.IsTouchScreen) run.Device.Lift(ButtonFinger);
        else run.Device.Release(key);
    }

    public void Tap(Key key)
    {
        Hold(key);
        run.Frames(4);
        Release(key);
        run.Frames(2);
    }

    public void Dispose() => run.Dispose();

    private static Component ButtonFor(Key key) => key switch
    {
        Key.Space => UIInputManager.Instance!.m_JumpButton,
        Key.MouseLeft => UIInputManager.Instance!.m_FireButton,
        Key.C => UIInputManager.Instance!.m_CrouchButton,
        Key.LeftShift => UIInputManager.Instance!.m_RunButton,
        Key.Z => TouchButtonFor(Buttons.Prone),
        Key.Q => TouchButtonFor(Buttons.LeanLeft),
        Key.E => TouchButtonFor(Buttons.LeanRight),
        _ => throw new ArgumentException($"No on-screen button is known for {key}."),
    };

    private static TouchButton TouchButtonFor(string name) =>
        Find.AllOfType<TouchButton>().Single(button => button.Button == name);

    private static Vector2 MiddleOf(Component widget) =>
        widget.Transform.TransformPoint(new Vector3(((RectTransform)widget.Transform).LocalRect.Center, 0)).AsVector2();

    private Vector2 MissOf(float yaw, float pitch)
    {
        Vector3 view = Player.MouseLookComponent.Transform.Euler;
        return new Vector2(Maths.DeltaAngle(view.Y, yaw), Maths.DeltaAngle(-view.X, pitch));
    }

    private void Drag(Vector2 pixels)
    {
        if (!Input.IsTouchScreen)
        {
            run.Device.MoveMouse(pixels);
            run.Frames();
            return;
        }

        Vector2 start = Screen.Size * new Vector2(0.6f, 0.6f);
        run.Device.TouchAt(start, LookFinger);
        run.Frames();
        run.Device.TouchAt(start + pixels.ClampLength(400) * 0.7f, LookFinger);
        run.Frames();
        run.Device.Lift(LookFinger);
        run.Frames(8);
    }

    private void TiltStick(Vector2 tilt)
    {
        Vector2 grip = Screen.Size * new Vector2(0.17f, 0.3f);
        if (!isOnStick)
        {
            run.Device.TouchAt(grip, StickFinger);
            run.Frames();
        }

        isOnStick = tilt != Vector2.Zero;
        if (isOnStick) run.Device.TouchAt(grip + tilt * 150, StickFinger);
        else run.Device.Lift(StickFinger);
    }
}
