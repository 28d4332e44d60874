namespace Brimlock.Game;

/// <summary>Passes hits on to a vehicle's health, and shows how it fares: smoke, then flames, then the wreck.</summary>
public sealed class VehicleArmour : Component, IArmour
{
    private const float SmokingShare = 0.6f;
    private const float BurningShare = 0.3f;

    /// <summary>A shotgun's pellets ring as one.</summary>
    private const float RingInterval = 0.07f;
    private const float RingReach = 20;

    public required GameObject smoke;
    public required GameObject flames;
    public required Template blast;
    public required Template wreck;

    /// <summary>Seconds from the deadly hit to the wreck, for a vehicle that lingers.</summary>
    public float wreckDelay;
    public AudioClip? hitSound;

    private VehicleHealth vehicle = null!;
    private float fullHealth;
    private float nextRing;

    public event Action? Struck;

    public void TakeHit(float damage)
    {
        if (vehicle.IsWrecked) return;
        vehicle.ApplyDamage(Maths.RoundToInt(damage));
        smoke.SetActive(vehicle.health <= fullHealth * SmokingShare);
        flames.SetActive(vehicle.health <= fullHealth * BurningShare);
        Ring();
        Struck?.Invoke();
    }

    protected override void OnCreate()
    {
        vehicle = Require<VehicleHealth>();
        fullHealth = vehicle.health;
        vehicle.Wrecked += BlowUp;
    }

    private void Ring()
    {
        if (Clock.Now < nextRing) return;
        nextRing = Clock.Now + RingInterval;
        Audio.PlayAt(hitSound, Transform.Position, pitch: Dice.Range(0.9f, 1.15f), minDistance: RingReach);
    }

    private void BlowUp()
    {
        // The cubes and the wreck appear inside the hull, and would be trapped there.
        foreach (Collider plate in GameObject.GetAllInChildren<Collider>()) plate.Enabled = false;
        blast.Create(smoke.Transform.Position);
        if (wreckDelay > 0) CallLater(LeaveWreck, wreckDelay);
        else LeaveWreck();
    }

    private void LeaveWreck() => wreck.Create(Transform.Position, Transform.Rotation);
}
