namespace Brimlock.Game;

public sealed partial class Weapon
{
    public WeaponStats? stats;
    public WeaponAttachmentManager? attachmentManager;

    private Values _values;

    public WeaponStats? Stats => stats;

    public WeaponAttachmentManager? AttachmentManager => attachmentManager;

    /// <summary>The base values until the weapon starts, the upgraded ones afterwards.</summary>
    public Values values { get => _values; set => _values = value; }

    public int damage => _values.damage;

    public float fireRate => _values.fireRate;

    public float range => _values.range;

    public float fov => _values.fov;

    public void SetCurrentValues()
    {
        if (stats is not null && attachmentManager is not null) _values = stats.GetValues(_values, attachmentManager);
    }

    /// <summary>The numbers that upgrades change. Adding a positive fire rate makes the weapon faster.</summary>
    /// <param name="damage">Of one hit.</param>
    /// <param name="fireRate">Seconds between two shots.</param>
    /// <param name="range">In metres.</param>
    /// <param name="fov">The field of view while zoomed, in degrees.</param>
    public record struct Values(int damage, float fireRate, float range, float fov)
    {
        public static Values operator +(Values a, Values b) =>
            new(a.damage + b.damage, a.fireRate - b.fireRate, a.range + b.range, a.fov);

        public static Values operator -(Values a, Values b) =>
            new(a.damage - b.damage, a.fireRate + b.fireRate, a.range - b.range, a.fov);
    }
}
