/*
 * Turns the speed of the camera's turn into an offset for the gun, handed to Ironsights as side
 * and raise while a weapon is held.
 */
namespace Brimlock.Game;

/// <summary>Lets the gun trail behind a turning view. It shifts but never turns it, so aim stays true.</summary>
public sealed class GunSway : Component
{
    private const float MetresPerDegreeASecond = 0.00012f;
    private const float FarthestTrail = 0.035f;
    private const float ZoomedShare = 0.08f;

    private Ironsights sights = null!;
    private Vector3 lastView;

    protected override void OnStart()
    {
        sights = Require<Ironsights>();
        lastView = sights.CameraObj.Transform.Euler;
    }

    protected override void OnFrame()
    {
        if (Clock.FrameTime == 0 || sights.weapon is not { } weapon) return;
        Vector3 view = sights.CameraObj.Transform.Euler;
        var turn = new Vector2(Maths.DeltaAngle(view.Y, lastView.Y), Maths.DeltaAngle(lastView.X, view.X));
        lastView = view;

        // Dividing by the frame time makes this a speed, whatever the frame rate: 90 degrees a
        // second gives 0.0108, and from about 292 the limit of 0.035 holds.
        Vector2 trail = (turn / Clock.FrameTime * MetresPerDegreeASecond).ClampLength(FarthestTrail);
        trail *= sights.AreSightsUp ? weapon.swayAmountZoomed * ZoomedShare : weapon.swayAmountUnzoomed;
        (sights.side, sights.raise) = (trail.X, trail.Y);
    }
}
