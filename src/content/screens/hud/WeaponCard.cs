namespace Brimlock.Content;

/// <summary>Shows the weapon in hand beside its ammunition, and no ammunition for what has none.</summary>
public sealed class WeaponCard : Component
{
    public required Image picture;
    public required Text title;
    public required Widget[] ammunition;
    public required Text inPlaceOfAmmunition;

    private WeaponID? shown;

    protected override void OnAfterFrame()
    {
        Weapon? weapon = Locator.Get<FPSPlayer>()?.WeaponBehaviorComponent;
        WeaponID id = weapon?.id ?? WeaponID.Unarmed;
        if (id == shown) return;
        shown = id;

        bool isArmed = id != WeaponID.Unarmed;
        picture.Sprite = isArmed ? WeaponModels.Picture(id) : Icons.Hand;
        title.Value = isArmed ? Locator.GetNameByWeaponID(id) : "空手";

        bool shoots = isArmed && weapon is { meleeSwingDelay: 0 };
        foreach (Widget part in ammunition) part.GameObject.SetActive(shoots);
        inPlaceOfAmmunition.Value = shoots ? "" : isArmed ? "近战武器" : "找件武器吧";
    }
}
