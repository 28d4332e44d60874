namespace Brimlock.Content;

/// <summary>Shows the weapon in hand beside its ammunition, and no ammunition for what has none.</summary>
public sealed class WeaponCard : Component
{
    public required Image picture;
    public required Text title;
    public required Widget[] ammunition;
    public required Text inPlaceOfAmmunition;

    private WeaponID? shown;
    private bool wasCarrying;

    /// <summary>Bare hands with a weapon to hand: say how to take it out, as the controls of this game do it.</summary>
    private static string HowToDraw => Input.IsTouchScreen
        ? $"点击上方{Ui.KeyName("箭头")}\n拿出武器"
        : $"按 {Ui.KeyName("1-9")} 或{Ui.KeyName("滚轮")}\n拿出武器";

    protected override void OnAfterFrame()
    {
        // A weapon on its way into the hands is carried already: the card would tell how to take it out.
        if (Locator.Get<PlayerWeapons>() is { switching: true }) return;

        Weapon? weapon = Locator.Get<FPSPlayer>()?.WeaponBehaviorComponent;
        WeaponID id = weapon?.id ?? WeaponID.Unarmed;
        bool isArmed = id != WeaponID.Unarmed;
        bool isCarrying = !isArmed && CarriesAWeapon();
        if (id == shown && isCarrying == wasCarrying) return;
        (shown, wasCarrying) = (id, isCarrying);

        picture.Sprite = isArmed ? WeaponModels.Picture(id) : Icons.Hand;
        title.Value = isArmed ? Locator.GetNameByWeaponID(id) : "空手";

        bool shoots = isArmed && weapon is { meleeSwingDelay: 0 };
        foreach (Widget part in ammunition) part.GameObject.SetActive(shoots);
        inPlaceOfAmmunition.Value = shoots ? "" : isArmed ? "近战武器" : isCarrying ? HowToDraw : "找件武器吧";
    }

    private static bool CarriesAWeapon()
    {
        if (Locator.Get<PlayerWeapons>() is not { } inventory) return false;
        foreach (Weapon carried in inventory.weapons)
        {
            if (carried.unlocked && carried.id != WeaponID.Unarmed) return true;
        }
        return false;
    }
}
