/*
 * Carries a box's weapon and amount, and logs them after each copy and each paste. The base call
 * comes first in both, so a copy logs the values just read.
 */
namespace Brimlock.Game;

/// <summary>The newer ammunition box.</summary>
public sealed class AmmoPickupC17Proxy : ComponentProxy<AmmoPickupC17>
{
    public WeaponID weaponID;
    public int weaponNumber;
    public int ammoToAdd = 1;

    protected override void Copy(AmmoPickupC17 box)
    {
        base.Copy(box);
        LogValues("Input");
    }

    protected override void Paste(AmmoPickupC17 box)
    {
        base.Paste(box);
        LogValues("Output");
    }

    private void LogValues(string way) =>
        Log.Info($"{way}: weaponID {weaponID}, Number: {weaponNumber}, ammo {ammoToAdd}");
}
