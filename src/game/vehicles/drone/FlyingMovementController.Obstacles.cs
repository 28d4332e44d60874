/*
 * Steps through AvoidingState once a frame: an obstacle ahead starts a climb, a clear view ahead
 * ends it, and the drone sinks again once something below it has come and gone. The climb and the
 * descent are routines that run on between frames, started and stopped by name at a change of
 * state. While the climb lasts, IsClimbing holds back forward flight.
 */
namespace Brimlock.Game;

// Climbing over what stands in the way, and sinking again behind it.
public sealed partial class FlyingMovementController
{
    public enum AvoidingState { startChecking, foundObstacle, passingObstacle, aboveObject }

    private const float FurtherLook = 10;
    private const float BodyRadius = 0.6f;

    public required Transform pointToStartDetection;
    public float rangeToDetect;
    public LayerMask obstaclesLayerMask;

    private AvoidingState avoidingState;

    private bool IsClimbing => avoidingState == AvoidingState.foundObstacle;

    private bool IsAboveSomething => Detects(-pointToStartDetection.Up, rangeToDetect);

    /// <summary>The curve sweeps the nose over every wall around: climbing each would lead out of range.</summary>
    private bool IsFlyingEight => startAttacking && attackType == FlyingObjectStatesController.FigureEightAttack;

    private void AvoidObstacles()
    {
        switch (avoidingState)
        {
            case AvoidingState.startChecking when !IsFlyingEight && IsBlocked(rangeToDetect):
                (avoidingState, startMoving) = (AvoidingState.foundObstacle, false);
                // A descent from the last obstacle may still be running, and would pull against
                // the climb.
                StopRoutines(nameof(FlyDown));
                StartRoutine(FlyUp(), nameof(FlyUp));
                break;
            case AvoidingState.foundObstacle when !IsBlocked(rangeToDetect):
                StopRoutines(nameof(FlyUp));
                avoidingState = AvoidingState.passingObstacle;

                // The patrol would pull against a search or an attack, and the two together lead nowhere.
                startMoving = !(startSearching || startRotatingToSearchPoint || startAttacking);
                break;
            // A climb can begin only from startChecking, so an obstacle ahead leads back there.
            // This look reaches 10 further: with rangeToDetect at 15, a wall 20 away already
            // counts.
            case AvoidingState.passingObstacle when IsBlocked(rangeToDetect + FurtherLook):
                avoidingState = AvoidingState.startChecking;
                break;
            case AvoidingState.passingObstacle when IsAboveSomething:
                avoidingState = AvoidingState.aboveObject;
                break;
            case AvoidingState.aboveObject:
                Log.Info("ABove object");
                // Holds the height until the ray downward finds nothing within rangeToDetect.
                if (IsAboveSomething) break;
                StartRoutine(FlyDown(), nameof(FlyDown));
                avoidingState = AvoidingState.startChecking;
                break;
        }
    }

    /// <summary>A climb beside an obstacle leads over nothing, and would leave it circling out of range.</summary>
    private void SinkOverPlayer()
    {
        bool isTooHigh = Transform.Position.Y > flyingPosition.Y && !IsClimbing && !IsAboveSomething;
        // ToPlayer is level, so the drone's height does not count toward this distance.
        if (isTooHigh && ToPlayer.Length() < rangeToDetect) Rise(-landingSpeed);
    }

    private bool IsBlocked(float range) => Detects(pointToStartDetection.Forward, range);

    private bool Detects(Vector3 direction, float range) =>
        Physics.Raycast(pointToStartDetection.Position, direction, range, obstaclesLayerMask, triggers: false);

    /// <summary>
    /// Sweeps a sphere along the step and one body radius beyond it: a step of 0.4 needs 1.0 of
    /// clear way.
    /// </summary>
    private bool HasRoomFor(Vector3 step) => !Physics.SphereCast(
        Transform.Position, BodyRadius, step, out _, step.Length() + BodyRadius, obstaclesLayerMask, triggers: false);

    private IEnumerator<Wait> FlyUp()
    {
        // Has no end of its own: AvoidObstacles stops it by name once the way is clear.
        while (true)
        {
            Rise(takeOffSpeed);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FlyDown()
    {
        // Sinks for at least one frame, even from below the flying height, and once more after the
        // loop.
        do
        {
            Rise(-landingSpeed);
            yield return Wait.NextFrame;
        }
        while (Transform.Position.Y > flyingPosition.Y);
        Rise(-landingSpeed);
    }
}
