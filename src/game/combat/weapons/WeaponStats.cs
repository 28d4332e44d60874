namespace Brimlock.Game;

/// <summary>The price of a weapon and its upgrades.</summary>
public sealed class WeaponStats(WeaponID _id, int cost, WeaponTemplate _weapon, WeaponUpgrade[] upgrade)
{
    public WeaponID id => _id;

    public int WeaponCost => cost;

    public WeaponTemplate weapon => _weapon;

    /// <summary>The rows in the order in which they are applied.</summary>
    public WeaponUpgrade[] Upgrade => upgrade;

    public WeaponUpgrade? GetUpgrade(WeaponUpgrade.ID upgradeID) => Array.Find(upgrade, row => row.id == upgradeID);

    /// <summary>The given values with every upgrade whose attachment is bought and switched on.</summary>
    public Weapon.Values GetValues(Weapon.Values values, WeaponAttachmentManager attachManager)
    {
        foreach (WeaponUpgrade row in upgrade)
        {
            if (attachManager.GetFirstEnable(row.id) is not { } attachment) continue;
            values += row.values;
            if (attachment.type == WeaponAttachType.Scope) values.fov = row.values.fov;
        }
        return values;
    }
}
