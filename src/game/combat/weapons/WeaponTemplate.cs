namespace Brimlock.Game;

/// <summary>The template of a weapon, with what a level must know of it before building anything.</summary>
public sealed class WeaponTemplate(WeaponID weaponID, bool isStartedWeapon, Template template)
{
    public WeaponID id => weaponID;

    public bool startedWeapon => isStartedWeapon;

    /// <summary>A copy that never runs, for reading the base values.</summary>
    public Weapon Prototype => template.Prototype.Require<Weapon>();

    /// <summary>Builds the weapon. An inactive one does not start until it is first taken out.</summary>
    public Weapon Create(Transform holder, bool active) =>
        template.Create(holder, weapon => weapon.SetActive(active)).Require<Weapon>();
}
