/*
 * Runs the soldier's fight as a routine that the duty routines start and wait for. Each turn of
 * the loop looks for the target, then closes in, searches or gives up, and a shot runs as a nested
 * routine that holds the loop until it is over. The look must come first, because it refreshes the
 * distance that closing in and shooting depend on.
 */
using static Brimlock.Game.Enemy.AnimationName;

namespace Brimlock.Game;

public sealed partial class AI
{
    private const float SearchTime = 3;
    private const float AimDrop = 0.25f;
    private const float LongestExtraPause = 0.75f;

    /// <summary>It shoots only when it faces the player within this many degrees.</summary>
    private const float shootAngle = 3;

    /// <summary>The search time that is left.</summary>
    private float timeout = SearchTime;

    private bool Exploded;

    /// <summary>
    /// Both directions are flattened, so a player higher or lower can still be lined up.
    /// </summary>
    private bool HasShotLinedUp =>
        targetDistance < shootRange
        && Vector3.Angle(Transform.Forward.Flat, (lastVisiblePlayerPosition - Transform.Position).Flat) < shootAngle;

    /// <summary>Fights while it sees the target, and gives up after a fruitless search.</summary>
    public IEnumerator<Wait> AttackPlayer()
    {
        while (target.IsPresent())
        {
            speedAmt = runSpeed;
            if (CanSeeTarget())
            {
                CloseIn(target);
                if (HasShotLinedUp) yield return Wait.For(StartRoutine(Shoot()));
            }
            else if (timeout > 0)
            {
                SearchPlayer(lastVisiblePlayerPosition);
            }
            else
            {
                break;
            }

            yield return Wait.NextFrame;
        }
        speedAmt = walkSpeed;
    }

    /// <summary>One step towards where the target was. Only time spent walking counts against the search.</summary>
    public void SearchPlayer(Vector3 position)
    {
        if (!MoveTowards(position)) timeout -= Clock.FrameTime;
    }

    public IEnumerator<Wait> Shoot()
    {
        animation.CrossFade(Aim, SoldierAnimation.Fade);
        speedAmt = 0;
        SetSpeed(0);
        yield return Wait.Seconds(delayShootTime);

        if (Mine)
        {
            BlowUp();
            yield break;
        }

        GameObject.Broadcast(Messages.Fire, requireReceiver: true);
        animation.Play(Fire);
        float pause = Dice.Range(shotDuration, shotDuration + LongestExtraPause);
        // The aiming time is taken off again, so the whole shot lasts the clip plus the pause:
        // with a clip of 1 s and a delay of 0.35 s, this waits 0.65 s plus the pause.
        yield return Wait.Seconds(animation[Fire].Length - delayShootTime + pause);
        animation.CrossFade(Aim, SoldierAnimation.Fade);
    }

    private void CloseIn(Transform seen)
    {
        Transform part = pursueTarget ? LeanPart ?? seen : seen;
        lastVisiblePlayerPosition = part.Position + Vector3.Down * AimDrop;
        timeout = SearchTime;
        if (targetDistance > dontComeCloserRange) MoveTowards(lastVisiblePlayerPosition);
        else RotateTowards(lastVisiblePlayerPosition);
    }

    private void BlowUp()
    {
        // The attack loop can start Shoot again after the blast, and the flag keeps the broadcast
        // to one.
        if (Exploded) return;
        Exploded = true;
        GameObject.Broadcast(Messages.Explode, requireReceiver: true);
    }
}
