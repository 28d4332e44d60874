/*
 * Turns the passing of time into changes of state: each routine waits, then sets flags or picks
 * the next attack. A burst ends by giving back leave to fire, an aimed one to this controller and
 * a strafing one to the movement controller, whose curve then picks the moment for the next.
 */
namespace Brimlock.Game;

// The waits between states, and the bursts.
public sealed partial class FlyingObjectStatesController
{
    private Routine? chaseWait;

    private void StartWaitingToChase()
    {
        // Repeated calls leave a running wait alone, so they do not put off its end.
        if (chaseWait is not { IsRunning: true }) chaseWait = StartRoutine(WaitToChase(), nameof(WaitToChase));
    }

    private IEnumerator<Wait> WaitToChase()
    {
        yield return Wait.Seconds(secondsToWaitForChase);
        waitToChaseAgain = false;
    }

    private IEnumerator<Wait> WaitToSearch()
    {
        flyingMovementController.SetParentToSearchingWaypoints();
        yield return Wait.Seconds(secondsToWaitForSearching);
        isSearching = true;
        controllerStates = ControllerStates.SEARCH;

        // No state is chosen during a figure-eight, and nothing would end one that a search had interrupted.
        attackType = HoveringAttack;
        // The burst stopped below can no longer give this back at its end.
        canShoot = true;
        StopRoutines(nameof(StartShooting));
        StartRoutine(StopSearching(), nameof(StopSearching));
    }

    private IEnumerator<Wait> StopSearching()
    {
        yield return Wait.Seconds(secondsToStopSearching);
        isSearching = false;
        ReturnWaypointsToParent();
    }

    private IEnumerator<Wait> WaitToChangeAttack()
    {
        while (true)
        {
            yield return Wait.Seconds(secondsToChangeAttack);
            attackChanged = true;
            // Tested before the switch: on leaving the figure-eight, the curve that would have
            // granted the next burst is no longer followed.
            if (attackType == FigureEightAttack) canShoot = true;
            attackType = attackType == HoveringAttack ? FigureEightAttack : HoveringAttack;
        }
    }

    /// <summary>
    /// Chosen once at the call, so a change of attack does not alter a burst under way.
    /// </summary>
    private IEnumerator<Wait> StartShooting() => attackType == HoveringAttack ? AimedBurst() : StrafingBurst();

    private IEnumerator<Wait> AimedBurst()
    {
        // The count is a float, so 2.5 gives three bullets. Each is aimed at where the player is
        // by then.
        for (int count = 0; count < flyingObjectAttack.numberOfBulletsPerFire; count++)
        {
            flyingObjectAttack.Shoot(player.Position);
            yield return Wait.Seconds(flyingObjectAttack.bulletRate);
        }
        yield return Wait.Seconds(flyingObjectAttack.fireRate);
        canShoot = true;
    }

    private IEnumerator<Wait> StrafingBurst()
    {
        for (int count = 0; count < flyingObjectAttack.numberOfBulletsPerFireForEight; count++)
        {
            flyingObjectAttack.Shoot2();
            yield return Wait.Seconds(flyingObjectAttack.bulletRateForEight);
        }
        yield return Wait.Seconds(flyingObjectAttack.fireRateForEight);
        flyingMovementController.canShoot = true;
    }
}
