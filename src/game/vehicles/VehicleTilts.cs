namespace Brimlock.Game;

/// <summary>
/// Tilts an aircraft's body, one degree a frame. A new movement takes over from the one on its axis and starts where
/// that left off: run together they would make the body shudder, or level it the long way round.
/// </summary>
public abstract class VehicleTilts : Component
{
    private const float DegreesPerFrame = 1;
    private const int PitchAxis = 0, RollAxis = 2;

    /// <summary>The object that is tilted.</summary>
    public Transform helicopterTransform = null!;

    public float frontTiltDegrees;
    public float backTiltDegrees;
    public float sidesTiltDegrees;

    private bool frontTilt;
    private bool backTilt;
    private bool leftTilt;
    private bool rightTilt;
    private Routine? pitching;
    private Routine? rolling;

    public float GetFrontTiltDegrees() => frontTiltDegrees;

    public void StartFrontTilt()
    {
        if (TakeOver(ref frontTilt, ref backTilt)) Replace(ref pitching, FrontTilt());
    }

    public void StartBackTilt()
    {
        if (TakeOver(ref backTilt, ref frontTilt)) Replace(ref pitching, BackTilt());
    }

    public void StartLeftTilt()
    {
        if (TakeOver(ref leftTilt, ref rightTilt)) Replace(ref rolling, LeftTilt());
    }

    public void StartRightTilt()
    {
        if (TakeOver(ref rightTilt, ref leftTilt)) Replace(ref rolling, RightTilt());
    }

    public void StopTilts()
    {
        frontTilt = backTilt = leftTilt = rightTilt = false;
        Replace(ref pitching, ReturnToOriginalRotation(PitchAxis));
        Replace(ref rolling, ReturnToOriginalRotation(RollAxis));
    }

    /// <summary>False when the body is tilted that way already.</summary>
    private static bool TakeOver(ref bool tilt, ref bool opposite)
    {
        if (tilt) return false;
        (tilt, opposite) = (true, false);
        return true;
    }

    private void Replace(ref Routine? running, IEnumerator<Wait> movement)
    {
        running?.Stop();
        running = StartRoutine(movement);
    }

    private IEnumerator<Wait> FrontTilt() => TurnTo(PitchAxis, frontTiltDegrees);

    private IEnumerator<Wait> BackTilt() => TurnTo(PitchAxis, -backTiltDegrees);

    private IEnumerator<Wait> LeftTilt() => TurnTo(RollAxis, sidesTiltDegrees);

    private IEnumerator<Wait> RightTilt() => TurnTo(RollAxis, -sidesTiltDegrees);

    private IEnumerator<Wait> ReturnToOriginalRotation(int axis) => TurnTo(axis, 0);

    private IEnumerator<Wait> TurnTo(int axis, float degrees)
    {
        yield return Wait.EndOfFrame;
        float angle = Maths.DeltaAngle(0, helicopterTransform.LocalEuler[axis]);
        while (angle != degrees)
        {
            angle = Maths.MoveTowards(angle, degrees, DegreesPerFrame);
            helicopterTransform.LocalEuler = helicopterTransform.LocalEuler.WithElement(axis, angle);
            yield return Wait.EndOfFrame;
        }
    }
}
