/*
 * Holds the steps of the lesson, which StateMachine runs by the current stage. Each step polls for
 * what the player has to do, then swaps the hints and HUD parts for those of the next lesson and
 * calls NextStage. The death of all enemies ends the lesson from any stage, and Finished then does
 * its work once, guarded by enter.
 */
namespace Brimlock.Game;

public sealed partial class TutorialManager
{
    private const float YawToLook = 10;
    private const float PitchToLook = 1.5f;
    /// <summary>
    /// Compared with a squared distance, so the walk needed is about 3.16 units.
    /// </summary>
    private const float SquaredDistanceToWalk = 10;

    public void StateMachine()
    {
        switch (stage)
        {
            case TutorialStage.Look: Look(); break;
            case TutorialStage.Movement: Movement(); break;
            case TutorialStage.Pickup: Pickup(); break;
            case TutorialStage.Shoot: Shoot(); break;
            // Returns before the check below, which would otherwise show the end panel again on
            // each step, even after a skip.
            default: Finished(); return;
        }
        if (!EnemiesDied()) return;
        EndTutorialObj.GameObject.SetActive(true);
        stage = TutorialStage.Finished;
    }

    public void NextStage()
    {
        // Restarts the warm-up in OnFrame, so the next step first runs 3 seconds later, unless it
        // is the last one.
        fTimer = 0;
        stage++;
    }

    /// <summary>An enemy that vanished unhurt doesn't count as dead.</summary>
    public bool EnemiesDied() => Array.TrueForAll(enemies, static enemy => enemy.IsDestroyed && enemy.Health <= 0);

    private static void FadeOutOnce(TextOrImageFader hint)
    {
        // The steps call this on every run while their condition holds; the check keeps the fade
        // from starting over.
        if (!hint.bFadingOut) hint.FadeOut();
    }

    /// <summary>The short way round: an idle camera sways across 0 degrees, which must not count as a turn.</summary>
    private static float Turned(float from, float to) => Math.Abs(Maths.DeltaAngle(from, to));

    /// <summary>
    /// Yaw comes from the player and pitch from the main camera, both against the rotation noted in
    /// OnFrame. Going from 355 to 8 degrees is a turn of 13, more than the 10 needed.
    /// </summary>
    private bool HasLookedAround() =>
        Turned(originalrot.Y, player.Transform.Euler.Y) > YawToLook
        || (Camera.Main is { } view && Turned(originalrot.X, view.Transform.Euler.X) > PitchToLook);

    private void Look()
    {
        if (HasLookedAround()) FadeOutOnce(LookTutorial);
        // Waits until the hint is both fading and switched off.
        if (!LookTutorial.bFadingOut || LookTutorial.GameObject.ActiveSelf) return;

        Show([gameplay.joystick.GameObject, MovementTutorial.GameObject], true);
        gameplay.joystick.SetColor(Color.Red);
        bFlag1 = false;
        originalpos = player.Transform.Position;
        NextStage();
    }

    private void Movement()
    {
        // Once far enough stays far enough, even if the player walks back.
        bFlag1 |= Vector3.DistanceSquared(player.Transform.Position, originalpos) > SquaredDistanceToWalk;
        if (bFlag1) FadeOutOnce(MovementTutorial);
        if (!MovementTutorial.bFadingOut || !MovementTutorial.GameObject.ActiveSelf) return;

        bFlag1 = false;
        gameplay.joystick.SetColor(Color.White);
        Show(GrabWeaponTutorial, true);
        NextStage();
    }

    private void Pickup()
    {
        // Having no weapon fails this pattern as well as a clip of one bullet or less.
        if (player.WeaponBehaviorComponent is not { bulletsPerClip: > 1 }) return;

        Show(GrabWeaponTutorial, false);
        TutorialGun.OrNull()?.Destroy();
        Show([gameplay.firePanel, gameplay.crosshairs.GameObject, .. ShootTutorial], true);
        gameplay.fireButtonImage.Color = Color.Red;
        NextStage();
    }

    private void Shoot()
    {
        if (!EnemiesDied()) return;

        Show(ShootTutorial, false);
        gameplay.fireButtonImage.Color = Color.White;
        NextStage();
    }

    private void Finished()
    {
        if (!enter) return;
        enter = false;
        infomngr.SkipTutorialButton?.SetActive(false);
        finished = true;
        GameData.Data.FinishedTutorial(true);
        if (!skipped) EndTutorialObj.GameObject.SetActive(true);
    }
}
