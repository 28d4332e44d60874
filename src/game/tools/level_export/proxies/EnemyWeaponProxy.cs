namespace Brimlock.Game;

/// <summary>A foot soldier's gun. Copying retunes the gun itself, as the block is shared with it.</summary>
public sealed class EnemyWeaponProxy : ComponentProxy<EnemyWeapon>
{
    public BaseEnemyWeapon.Properties properties = new();

    /// <summary>Gives the gun the aim that all exported guns have, and a sniper's the values of all snipers.</summary>
    internal void Standardise(string ownerName)
    {
        properties.inaccuracy = new FloatRange(-0.9f, 0.9f);
        if (!ownerName.Contains(ObjectNames.SniperSoldierMark)) return;
        properties.damage = 10;
        properties.fireRate = 3;
        properties.burstShots = properties.randomShots = 0;
        properties.range = 160;
    }

    protected override void Copy(EnemyWeapon gun)
    {
        base.Copy(gun);
        Standardise(gun.Name);
    }

    // Each gun gets a block of its own, since the level's balance raises the damage in it.
    protected override void Paste(EnemyWeapon gun) => SetFieldValue(gun, nameof(properties), properties with { });
}
