namespace Brimlock.Content;

/// <summary>One row of the weapon table.</summary>
/// <param name="Damage">Of one pellet; a soldier has about 100 health.</param>
/// <param name="Interval">Seconds between two shots.</param>
/// <param name="Price">In cubes; 0 for what the player carries from the start.</param>
/// <param name="Glow">The colour of the flash and the beam.</param>
public sealed record WeaponDesign(
    WeaponID Id, int Damage, float Interval, int Clip, int Price, WeaponFamily Family, int Glow = WeaponDesign.Powder)
{
    public const int Powder = 0xFF9A1F;

    public bool IsCarriedFromStart => Price == 0;

    public bool HasTelescope => WeaponModels.Of(Id).Has(WeaponPoints.ScopeTube);

    /// <summary>The field of view at the hip stands in where there is nothing to aim along.</summary>
    public Weapon.Values Values => new(Damage, Interval, Family.Range, Family.Zoom ?? 75);

    /// <summary>Upgrade n is element n - 1.</summary>
    public IEnumerable<WeaponAttachType> Attachments => Family.Upgrades.Intersect(WeaponAttachments.Fitting(Id));
}
