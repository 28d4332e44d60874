/*
 * Finds out what the player stands on, in two ways. The contact callbacks note steep touches and
 * attach the player to a platform, while FindGround and FindSlope probe downwards in each physics
 * step, before Drive. Drive lets the body slide only when capsuleTooSteep from the contacts and
 * rayTooSteep from the probe agree.
 */
namespace Brimlock.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float SteepestPlatformContact = 70;
    private const float LeastSteepContactDepth = 0.2f;

    /// <summary>In degrees.</summary>
    public int slopeLimit = 50;

    public float capsuleCastHeight = 0.75f;
    public float rayCastHeight = 2.6f;

    public bool grounded;
    public bool rayTooSteep;
    public bool capsuleTooSteep;
    public bool parentState;

    /// <summary>The height of the lowest contact.</summary>
    public float lowpos;

    public float RayCastHeight => rayCastHeight;

    /// <summary>The player's parent when it rides no platform.</summary>
    private Transform? Home => WorldRecenterComponent.removePrefabRoot ? null : mainObj.Transform;

    public bool IsRidingPlatform => Transform.Parent != Home;

    private float FeetLevel => position.Y - capsule.Height / 2;

    /// <summary>Forgets the fall and the platform, for a player who is about to be put somewhere else.</summary>
    public void LeaveBehind()
    {
        Transform.SetParent(Home);
        falling = parentState = false;
        fallingDistance = 0;
        // NaN makes FindGround take the feet's level as the new footing even in mid-air, instead
        // of keeping the height of the old place.
        footing = float.NaN;
    }

    protected override void OnContactStay(Contact contact)
    {
        float bottom = position.Y - capsule.Height / 2;
        foreach (ContactPoint touch in contact.Points)
        {
            // Only touches on the rounded bottom count; a wall against the side isn't footing.
            if (touch.Point.Y >= bottom + capsule.Radius) continue;
            float steepness = Vector3.Angle(touch.Normal, Vector3.Up);
            if (!parentState && contact.GameObject.Layer == Layers.PlatformLayer && steepness < SteepestPlatformContact)
            {
                Transform.SetParent(contact.Transform);
                parentState = true;
            }

            lowpos = MathF.Min(lowpos, touch.Point.Y);
            // The last low touch decides. lowpos remembers the deepest one until a contact ends,
            // and the flag needs the feet to be more than 0.2 above that point.
            capsuleTooSteep = steepness > slopeLimit && !inWater && lowpos < bottom - LeastSteepContactDepth;
        }
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.GameObject.Layer == Layers.PlatformLayer) Transform.SetParent(Home);
        parentState = capsuleTooSteep = false;
        lowpos = position.Y;
    }

    private void FindGround()
    {
        bool isOnGround = SweepDown(out RaycastHit ground);
        grounded = isOnGround || climbing || swimming || IsCrossingStep;
        if (isOnGround) footing = ground.Point.Y;
        else if (grounded || float.IsNaN(footing)) footing = FeetLevel;
        if (isOnGround && !inWater) landfx = FootstepsComponent.LandingOn(ground.GameObject.Tag) ?? landfx;
    }

    private void FindSlope()
    {
        rayTooSteep = false;
        if (!GroundUnder(position, out RaycastHit ground)) return;
        FootstepsComponent.materialType = ground.GameObject.Tag;
        if (inWater || Vector3.Angle(ground.Normal, Vector3.Up) <= slopeLimit) return;

        Vector3 ahead = position + forwardCollision.direction * capsule.Radius;
        // Ground a radius ahead must be as high or higher, so a steep slope doesn't stop a player
        // heading down it.
        rayTooSteep = GroundUnder(ahead, out RaycastHit groundAhead) && groundAhead.Point.Y >= ground.Point.Y;
    }

    /// <summary>
    /// With a radius of 0.5 the probe starts 0.45 below the body's middle and travels 0.75, so it
    /// finds ground down to 1.2, which is 0.1 below the feet of a capsule 2.2 high.
    /// </summary>
    private bool SweepDown(out RaycastHit ground) => Sweep(Vector3.Down, capsuleCastHeight, ProbeWidth, out ground);

    private bool GroundUnder(Vector3 point, out RaycastHit ground) =>
        Physics.Raycast(point, Vector3.Down, out ground, rayCastHeight, clipMask, triggers: false);
}
