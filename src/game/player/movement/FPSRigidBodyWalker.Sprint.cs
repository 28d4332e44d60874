/*
 * Turns the sprint button and the stamina into canRun, which RampSpeed reads right after Sprint in
 * a grounded step. sprintActive is the wish and canRun the outcome: ReadSprintButton updates the
 * wish, MaySprint can cancel it, and then either Run spends stamina or Rest restores it.
 */
namespace Brimlock.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float StaminaDrainRate = 2;
    private const float WaitingRegenRate = 0.25f;
    private const float DepletedRestSeconds = 6;

    public sprintType sprintMode = sprintType.both;
    public float sprintDelay = TapOrHold.LongestTap;
    public bool limitedSprint = true;
    public bool sprintRegenWait = true;
    public float sprintRegenTime = 3;
    public float staminaForSprint = 5;
    public bool catchBreathSound = true;

    public float staminaForSprintAmt;
    public bool staminaDepleted;
    public bool sprintActive;
    public bool cancelSprint;

    /// <summary>Whether the player really is running, not merely asking to.</summary>
    public bool canRun;

    public float sprintStopTime;

    private TapOrHold sprintButton;

    /// <summary>A press lasts one frame, and many frames have no physics step.</summary>
    private bool reloadAwaitsStep;

    public enum sprintType
    {
        hold,
        toggle,
        both,
    }

    /// <summary>
    /// Without a UIInputManager this is false and no sprint starts; pulling back rules it out even
    /// along with a side.
    /// </summary>
    private static bool IsHeadingOn =>
        UIInputManager.Instance is { } stick && !stick.GetBack()
        && (stick.GetForward() || stick.GetLeft() || stick.GetRight());

    private bool AreHandsBusy =>
        InputComponent.fireHold || reloadAwaitsStep
        || InputComponent.zoomHold && WeaponBehaviorComponent is { canZoom: true };

    private bool IsOutOfBreath => limitedSprint && staminaForSprintAmt <= 0;

    /// <summary>
    /// Busy hands end a sprint but, while none is wanted, don't set cancelSprint.
    /// </summary>
    private bool MaySprint =>
        !(sprintActive && AreHandsBusy) && !(player.zoomed && InputComponent.fireHold)
        && IsHeadingOn && !jumping && !swimming && !climbing && !IsOutOfBreath;

    private void PrepareSprint()
    {
        staminaForSprintAmt = staminaForSprint;
        // Replaces whatever sprintRegenTime held before the start, as the switch below does with
        // sprintDelay.
        sprintRegenTime = DepletedRestSeconds;
        sprintDelay = sprintMode switch
        {
            sprintType.hold => TapOrHold.HoldOnly,
            sprintType.toggle => TapOrHold.ToggleOnly,
            _ => TapOrHold.LongestTap,
        };
    }

    private void Sprint()
    {
        ReadSprintButton();
        // Once set, cancelSprint lasts until zoom is released; without zoom it is decided anew in
        // each step.
        if (!InputComponent.zoomHold) cancelSprint = false;
        if (!MaySprint) (cancelSprint, sprintActive) = (true, false);
        // staminaDepleted stays set until stamina is full again, so the sound plays once per
        // exhaustion.
        if (IsOutOfBreath && !staminaDepleted) RunOutOfBreath();

        bool isGoingForward = inputY > 0 || InputComponent.forwardHold;
        if (sprintActive && isGoingForward && !IsLow && !cancelSprint) Run();
        else Rest();
    }

    private void ReadSprintButton()
    {
        if (inputY != 0 || IsCrossingStep)
        {
            sprintActive = sprintButton.Next(sprintActive, InputComponent.sprintHold, sprintDelay);
        }
        else if (!InputComponent.sprintHold)
        {
            sprintActive = false;
            sprintButton = default;
        }
    }

    private void RunOutOfBreath()
    {
        staminaDepleted = true;
        if (catchBreathSound) Audio.Play(player.catchBreath);
    }

    private void Run()
    {
        canRun = true;
        player.zoomed = false;
        // At 2 per second, a full 5 lasts 2.5 seconds.
        if (limitedSprint) staminaForSprintAmt = MathF.Max(staminaForSprintAmt - StaminaDrainRate * Clock.FrameTime, 0);
    }

    private void Rest()
    {
        // Only the step that ends a run sets the time; the wait below counts from there.
        if (canRun) sprintStopTime = Clock.Now;
        canRun = false;
        if (!limitedSprint) return;

        if (sprintRegenWait && staminaDepleted)
        {
            // Exhausted, the player regains nothing for sprintRegenTime and then everything at
            // once.
            if (Clock.Now < sprintStopTime + sprintRegenTime) return;
            staminaForSprintAmt = staminaForSprint;
        }

        // Stamina that isn't used up returns at 0.25 per second, so going from 3 to 5 takes 8
        // seconds; without sprintRegenWait it takes 2.
        float rate = sprintRegenWait ? WaitingRegenRate : 1;
        staminaForSprintAmt = Maths.MoveTowards(staminaForSprintAmt, staminaForSprint, rate * Clock.FrameTime);
        if (staminaForSprintAmt == staminaForSprint) staminaDepleted = false;
    }
}
