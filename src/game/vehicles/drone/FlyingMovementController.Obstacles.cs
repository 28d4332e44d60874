namespace Brimlock.Game;

// Climbing over what stands in the way, and sinking again behind it.
public sealed partial class FlyingMovementController
{
    public enum AvoidingState { startChecking, foundObstacle, passingObstacle, aboveObject }

    private const float FurtherLook = 10;

    public required Transform pointToStartDetection;
    public float rangeToDetect;
    public LayerMask obstaclesLayerMask;

    private AvoidingState avoidingState;

    private bool IsClimbing => avoidingState == AvoidingState.foundObstacle;

    private bool IsAboveSomething => Detects(-pointToStartDetection.Up, rangeToDetect);

    private void AvoidObstacles()
    {
        switch (avoidingState)
        {
            case AvoidingState.startChecking when IsBlocked(rangeToDetect):
                (avoidingState, startMoving) = (AvoidingState.foundObstacle, false);
                StartRoutine(FlyUp(), nameof(FlyUp));
                break;
            case AvoidingState.foundObstacle when !IsBlocked(rangeToDetect):
                StopRoutines(nameof(FlyUp));
                avoidingState = AvoidingState.passingObstacle;

                // The patrol would pull against a search or an attack, and the two together lead nowhere.
                startMoving = !(startSearching || startRotatingToSearchPoint || startAttacking);
                break;
            case AvoidingState.passingObstacle when IsBlocked(rangeToDetect + FurtherLook):
                avoidingState = AvoidingState.startChecking;
                break;
            case AvoidingState.passingObstacle when IsAboveSomething:
                avoidingState = AvoidingState.aboveObject;
                break;
            case AvoidingState.aboveObject:
                Log.Info("ABove object");
                if (IsAboveSomething) break;
                StartRoutine(FlyDown(), nameof(FlyDown));
                avoidingState = AvoidingState.startChecking;
                break;
        }
    }

    private bool IsBlocked(float range) => Detects(pointToStartDetection.Forward, range);

    private bool Detects(Vector3 direction, float range) =>
        Physics.Raycast(pointToStartDetection.Position, direction, range, obstaclesLayerMask, triggers: false);

    private IEnumerator<Wait> FlyUp()
    {
        while (true)
        {
            Rise(takeOffSpeed);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FlyDown()
    {
        do
        {
            Rise(-landingSpeed);
            yield return Wait.NextFrame;
        }
        while (Transform.Position.Y > flyingPosition.Y);
        Rise(-landingSpeed);
    }
}
