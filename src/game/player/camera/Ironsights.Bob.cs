/*
 * Picks the bob that suits the player's gait and eases the current one toward it. SetHeadBob gives
 * the same result to VerticalBob and HorizontalBob, whose waves the gun's stride also uses, so
 * head and gun move together.
 */
namespace Brimlock.Game;

public sealed partial class Ironsights
{
    private const float OffsetEaseRate = 0.5f;
    private const float AngleEaseRate = 0.75f;
    private const float AirOffsetDecayRate = 1;
    private const float AirAngleDecayRate = 2;

    public BobAmounts WalkBob = new(0.11f, 0.075f, 0.0175f, 0.01f, 0.01f, 12);
    public BobAmounts CrouchBob = new(0.11f, 0.075f, 0.025f, 0.055f, 0.055f, 8);
    public BobAmounts ProneBob = new(0.25f, 0.075f, 0.04f, 0.03f, 0.1f, 8);
    public BobAmounts ZoomBob = new(0.016f, 0.0075f, 0.001f, 0.008f, 0.008f, 8);
    public BobAmounts SprintBob = new(0.135f, 0.16f, 0.12f, 0.075f, 0.075f, 19);

    /// <summary>Whether the head moves a little while standing still, and while floating.</summary>
    public bool cameraIdleBob = true, cameraSwimBob = true;

    private BobAmounts bob;

    /// <summary>
    /// The first match wins: raised sights override every posture, and crouching or lying override
    /// sprinting.
    /// </summary>
    private BobAmounts GaitBob =>
        AreSightsUp ? ZoomBob
        : FPSWalker.crouched ? CrouchBob
        : FPSWalker.prone ? ProneBob
        : IsSprinting ? SprintBob
        : FPSWalker.swimming ? WalkBob with { Roll = WalkBob.Roll * 2, Speed = WalkBob.Speed / 2 }
        : WalkBob;

    private void SetHeadBob()
    {
        float elapsed = Clock.FrameTime;
        // In the air with the sights down, the sizes shrink to nothing but the speed is kept; a
        // walk's 0.11 sideways is gone in 0.11 seconds.
        bob = FPSWalker.grounded || AreSightsUp
            ? bob.Toward(GaitBob, OffsetEaseRate * elapsed, AngleEaseRate * elapsed)
            : bob.Toward(new() { Speed = bob.Speed }, AirOffsetDecayRate * elapsed, AirAngleDecayRate * elapsed);
        VerticalBob.amounts = HorizontalBob.amounts = bob;
    }
}
