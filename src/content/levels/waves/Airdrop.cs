/*
 * Of turns a pickup into one that can be shot and sinks slowly, by adding drag, a parachute model
 * and this component. From then on OnFrame ages it and calls Shrink, first on the parachute and at
 * the end on the whole supply.
 */
namespace Brimlock.Content;

/// <summary>A supply that floats down under a parachute, waits a while to be shot, and shrinks away.</summary>
public sealed class Airdrop : Component
{
    /// <summary>The height from which supplies are dropped.</summary>
    public const float Altitude = 15;

    private const float AirDrag = 6;
    private const float LifeSeconds = 28;
    private const float ShrinkPerSecond = 4;
    private const float LandedSpeed = 0.2f;
    private const float OpeningSeconds = 0.5f;

    private Transform parachute = null!;
    private float age;

    public static Template Of(Template pickup, WaveNotices notices) =>
        Pickups.Shootable(pickup).Variant(pickup.Name, root =>
        {
            root.Get<HealthPickup>()?.fullText = notices.HealthIsFull;
            root.Get<AmmoPickupC17>()?.fullText = notices.AmmunitionIsFull;
            root.Require<Rigidbody>().Drag = AirDrag;
            GameObject parachute = PropModels.Parachute.Create(root.Transform).At(0, 0.1f, 0);
            root.Add(new Airdrop { parachute = parachute.Transform });
        });

    protected override void OnFrame()
    {
        age += Clock.FrameTime;
        // A supply that was just made isn't falling yet, so without the half second its parachute
        // would go at once.
        if (age > OpeningSeconds && Require<Rigidbody>().Velocity.Y > -LandedSpeed) Shrink(parachute);
        // Age runs from the drop, so the fall uses up part of these seconds.
        if (age > LifeSeconds) Shrink(Transform);
    }

    private static void Shrink(Transform part)
    {
        // OnFrame keeps passing the parachute in after it has been destroyed.
        if (part.IsMissing()) return;
        float scale = part.LocalScale.X - ShrinkPerSecond * Clock.FrameTime;
        if (scale > 0) part.LocalScale = new Vector3(scale);
        else part.GameObject.Destroy();
    }
}
