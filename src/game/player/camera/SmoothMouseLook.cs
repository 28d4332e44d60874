/*
 * Gathers input on each running frame, then turns either by that input or toward the enemy held by
 * the aim assist. Gathering goes on while snapping, since the pitch still comes from the player.
 * Snapping without an active enemy leaves the view where it is.
 */
namespace Brimlock.Game;

/// <summary>The player's look. While the aim assist holds an enemy, it turns toward that enemy.</summary>
public sealed class SmoothMouseLook : MouseLook
{
    public InputControl? input;
    public bool isSnapping;
    public GameObject? currentEnemy;

    protected override void OnStart()
    {
        input = Locator.Get<FPSPlayer>()?.Get<InputControl>() ?? Find.OfType<InputControl>();
        base.OnStart();
        Input.PointerVisible = true;
    }

    protected override void OnFrame()
    {
        if (!IsTimeRunning || (Input.IsTouchScreen && !TouchControls.HasActiveController)) PointerCapture.Release();
        if (!IsTimeRunning || input.IsMissing()) return;

        Gather(input);
        if (!isSnapping) TurnWithInput();
        else if (currentEnemy is { ActiveInHierarchy: true }) TurnToEnemy(currentEnemy.Transform.Position);
    }

    /// <summary>
    /// Only the heading follows the enemy; PitchTurn keeps the player's own pitch and recoil.
    /// </summary>
    private void TurnToEnemy(Vector3 enemy) =>
        TurnToward(Quaternion.LookRotation((enemy - Transform.Position).Flat) * PitchTurn);
}
