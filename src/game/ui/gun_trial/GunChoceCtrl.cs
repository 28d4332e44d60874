namespace Brimlock.Game;

/// <summary>One icon of the gun trial strip: it opens the offer of its weapon.</summary>
public sealed class GunChoceCtrl : Component
{
    /// <summary>The weapon's display name.</summary>
    public new string Name = "";

    public WeaponID Id;
    public required Texture GunImg;
    public required GameObject GunPn;
    public required Image GunTexture;
    public required Text GunName;

    public void ShowGunsPn()
    {
        Clock.TimeScale = 0;
        GunPn.SetActive(true);
        GunTexture.Sprite = new Sprite(GunImg);
        GunName.Value = Name;
        GunPnCtrl.weaponID = Id;
        GunPnCtrl.Instance?.GameBtnCG.Interactable = false;
    }

    protected override void OnEnable() => Name = Locator.GetNameByWeaponID(Id);
}
