namespace Brimlock.Content;

/// <summary>How a kind of weapon is carried in front of the eye.</summary>
public sealed class WeaponHold
{
    /// <summary>The vertical field of view of the weapon camera that the holds are composed for.</summary>
    public const float FieldOfView = 50;

    public static readonly WeaponHold Fists = new() { Hip = new(0.16f, -0.13f, 0.44f) };
    public static readonly WeaponHold Pistol = Gun(hip: new(0.16f, -0.145f, 0.42f), eyeRelief: 0.34f);
    public static readonly WeaponHold Rifle = Gun(hip: new(0.2f, -0.19f, 0.44f), eyeRelief: 0.24f);
    public static readonly WeaponHold Scoped = Gun(hip: new(0.22f, -0.2f, 0.45f), eyeRelief: 0.07f);
    public static readonly WeaponHold Crossbow = Gun(hip: new(0.23f, -0.23f, 0.5f), eyeRelief: 0.25f);
    public static readonly WeaponHold Blade = new() { Hip = new(0.27f, -0.21f, 0.58f), Tilt = new(-52, -8, -40) };
    public static readonly WeaponHold Wand = new() { Hip = new(0.24f, -0.2f, 0.5f), Tilt = new(-54, -8, -50) };

    public static readonly WeaponHold Bow =
        new() { Hip = new(0.2f, -0.17f, 0.66f), Tilt = new(0, 0, -20), EyeRelief = 0.24f };

    /// <summary>Where the firing hand is when not aiming, in metres from the eye.</summary>
    public Vector3 Hip { get; private init; }

    /// <summary>How the weapon is turned in the hand, as Euler angles.</summary>
    public Vector3 Tilt { get; private init; }

    /// <summary>How far behind the rear sight the eye is when aiming.</summary>
    public float EyeRelief { get; private init; }

    public bool IsGun { get; private init; }

    private static WeaponHold Gun(Vector3 hip, float eyeRelief) =>
        new() { Hip = hip, EyeRelief = eyeRelief, IsGun = true };
}
