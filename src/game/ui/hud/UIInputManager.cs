/*
 * Answers the player's input code from the on-screen controls, so that callers ask one object and
 * need not know the widgets. Fire, run, crouch, pick-up and the swaps read a button's m_Status;
 * reload, zoom, jump and pause go through TakePress. Directions come from four flags that are
 * written from outside, and look comes from the touch area's m_DistanceMoved.
 */
namespace Brimlock.Game;

/// <summary>The one place where the player's input reads the on-screen controls.</summary>
public sealed class UIInputManager : Component
{
    public static UIInputManager instance = null!;

    public UIButton m_RightSwapButton = null!;
    public UIButton m_LeftSwapButton = null!;
    public UIButton m_FireButton = null!;
    public UIButton m_ReloadButton = null!;
    public UIButton m_ZoomButton = null!;
    public UIButton m_JumpButton = null!;
    public UIButton m_RunButton = null!;
    public UIButton m_CrouchButton = null!;
    public UIButton m_PauseButton = null!;
    public UIButton m_PickUpButton = null!;
    public UIMovementTouch m_MoveCamera = null!;

    // Written every frame from the stick, by the player's movement.
    public bool getLeft;
    public bool getRight;
    public bool getForward;
    public bool getBack;

    public static UIInputManager Instance => instance;

    public bool GetFire() => m_FireButton.m_Status;

    public bool GetRun() => m_RunButton.m_Status;

    public bool GetCrouch() => m_CrouchButton.m_Status;

    public bool GetPickUp() => m_PickUpButton.m_Status;

    public bool GetRightSwap() => m_RightSwapButton.m_Status;

    public bool GetleftSwap() => m_LeftSwapButton.m_Status;

    public bool GetReload() => m_ReloadButton.TakePress();

    public bool GetZoom() => m_ZoomButton.TakePress();

    public bool GetJump() => m_JumpButton.TakePress();

    public bool GetPause() => m_PauseButton.TakePress();

    /// <summary>
    /// No button stands behind this one: the answer is true whatever the player touches.
    /// </summary>
    public bool GetFastWalk() => true;

    public bool GetLeft() => getLeft;

    public bool GetRight() => getRight;

    public bool GetForward() => getForward;

    public bool GetBack() => getBack;

    public float GetLookX() => m_MoveCamera.m_DistanceMoved.X;

    public float GetLookY() => m_MoveCamera.m_DistanceMoved.Y;

    protected override void OnCreate()
    {
        // A later copy leaves a present first one in place and takes over only when the field
        // holds none.
        if (instance.IsMissing()) instance = this;
    }
}
