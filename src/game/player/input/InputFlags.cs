/*
 * Stores one frame's input for the rest of the game to read, whatever device it came from.
 * Subclasses fill the fields in OnFrame with the readers of this class, and users such as
 * FPSPlayer and FPSRigidBodyWalker only look at the results. Disabling the component releases the
 * buttons, so its readers don't act on stale input.
 */
namespace Brimlock.Game;

/// <summary>The player's input as flags and axes. "Hold" is true while held, "Press" on the frame of a press.</summary>
public abstract partial class InputFlags : Component
{
    public bool fireHold;
    public bool reloadPress;
    public bool fireModePress;
    public bool jumpHold;
    public bool jumpPress;
    public bool crouchHold;
    public bool proneHold;
    public bool sprintHold;
    /// <summary>
    /// With the on-screen buttons shown this is a switch that stays on between taps, not a button
    /// being held.
    /// </summary>
    public bool zoomHold;
    public bool leanLeftHold;
    public bool leanRightHold;
    public bool useHold;
    public bool holsterPress;
    public bool dropPress;
    public bool bulletTimePress;
    public bool moveHold;
    public bool movePress;
    public bool throwHold;
    public bool helpPress;
    public bool pausePress;
    public bool restartHold;
    public bool selectNextPress;
    public bool selectPrevPress;

    public bool leftHold;
    public bool rightHold;
    public bool forwardHold;
    public bool backHold;
    /// <summary>
    /// The keys' share of the movement alone, as -1, 0 or 1. moveX adds the stick to it.
    /// </summary>
    public float moveXButton;
    public float moveYButton;

    /// <summary>
    /// Used for both sticks, as a share of full tilt. It must stay below 1, because ReadStick
    /// divides by 1 - deadzone.
    /// </summary>
    public float deadzone = 0.25f;
    public Vector2 moveInput;
    public Vector2 lookInput;
    public float moveX;
    public float moveY;
    public float lookX;
    public float lookY;

    private readonly bool[] selectWeapPress = new bool[Buttons.SelectWeapon.Count];

    /// <summary>
    /// The index is the digit in the name, so Buttons.SelectWeapon must have at least ten entries,
    /// or the higher digits would throw.
    /// </summary>
    public bool selectWeap1Press => selectWeapPress[1];
    public bool selectWeap2Press => selectWeapPress[2];
    public bool selectWeap3Press => selectWeapPress[3];
    public bool selectWeap4Press => selectWeapPress[4];
    public bool selectWeap5Press => selectWeapPress[5];
    public bool selectWeap6Press => selectWeapPress[6];
    public bool selectWeap7Press => selectWeapPress[7];
    public bool selectWeap8Press => selectWeapPress[8];
    public bool selectWeap9Press => selectWeapPress[9];
    public bool selectWeap0Press => selectWeapPress[0];

    /// <summary>
    /// Press flags are true for a single frame, so they must be filled before FPSPlayer, which runs
    /// at RunOrder.Early, reads them.
    /// </summary>
    protected override int Order => RunOrder.First;

    /// <summary>Squares a look stick, so that a small tilt aims finely.</summary>
    public static float AccelerateInput(float input) => input * MathF.Abs(input) * Clock.SmoothFrameTime * 60;

    /// <summary>Nothing refreshes the flags from now on, so what was held or just pressed is let go.</summary>
    protected override void OnDisable()
    {
        // Clearing the hold flags also keeps AwaitsStep from carrying an old true over when the
        // component is enabled again.
        fireHold = jumpHold = crouchHold = proneHold = sprintHold = zoomHold = useHold = restartHold = false;
        leanLeftHold = leanRightHold = leftHold = rightHold = forwardHold = backHold = false;
        reloadPress = fireModePress = jumpPress = holsterPress = dropPress = bulletTimePress = helpPress = false;
        pausePress = selectNextPress = selectPrevPress = moveHold = movePress = throwHold = false;
        Array.Clear(selectWeapPress);
        // With the held sign forgotten, a direction still pressed on enabling counts as a new
        // press.
        dpadX = dpadY = default;
        moveX = moveY = lookX = lookY = 0;
    }
}
