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

    public float GetFrontTiltDegrees() => frontTiltDegrees;

    public void StartFrontTilt() => StartTilt(ref frontTilt, ref backTilt, PitchAxis, frontTiltDegrees);

    public void StartBackTilt() => StartTilt(ref backTilt, ref frontTilt, PitchAxis, -backTiltDegrees);

    public void StartLeftTilt() => StartTilt(ref leftTilt, ref rightTilt, RollAxis, sidesTiltDegrees);

    public void StartRightTilt() => StartTilt(ref rightTilt, ref leftTilt, RollAxis, -sidesTiltDegrees);

    public void StopTilts()
    {
        frontTilt = backTilt = leftTilt = rightTilt = false;
        StartTurning(PitchAxis, 0);
        StartTurning(RollAxis, 0);
    }

    private void StartTilt(ref bool tilt, ref bool opposite, int axis, float degrees)
    {
        if (tilt) return;
        (tilt, opposite) = (true, false);
        StartTurning(axis, degrees);
    }

    private void StartTurning(int axis, float degrees)
    {
        string name = axis == PitchAxis ? nameof(PitchAxis) : nameof(RollAxis);
        StopRoutines(name);
        StartRoutine(TurnTo(axis, degrees), name);
    }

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
