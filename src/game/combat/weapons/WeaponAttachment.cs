/*
 * Holds the two flags of one attachment, keeps them in the saved game and switches its model on or
 * off. These are separate steps: Set changes only the flags, Save and Load move them to and from
 * GameData.Data, and SetActive touches only the model. WeaponAttachmentManager runs them in order
 * and decides which model shows.
 */
namespace Brimlock.Game;

/// <summary>One attachment model of a weapon, and whether it is bought and switched on.</summary>
public sealed class WeaponAttachment(WeaponUpgrade.ID _upgradeID, WeaponAttachType _type, GameObject? model = null)
{
    public bool unlocked;
    public bool on;

    public WeaponUpgrade.ID upgradeID => _upgradeID;

    public int upgradeIDToInt => (int)_upgradeID;

    public WeaponAttachType type => _type;

    public bool activeSelf => model.IsPresent() && model.ActiveSelf;

    /// <summary>
    /// Without an upgrade ID, Save writes nothing and Load leaves both flags as they were.
    /// </summary>
    private bool IsSaved => _upgradeID != WeaponUpgrade.ID.None;

    public void Set(bool on) => this.on = on;

    public void Set(bool unlocked, bool on) => (this.unlocked, this.on) = (unlocked, on);

    public void Save(WeaponID id)
    {
        if (!IsSaved) return;
        GameData.Data.SaveAttachment(KeyFor(id), SavedKeys.AttachmentUnlocked, unlocked);
        GameData.Data.SaveAttachment(KeyFor(id), SavedKeys.AttachmentOn, on);
    }

    public void Load(WeaponID id)
    {
        if (!IsSaved) return;
        unlocked = GameData.Data.LoadAttachment(KeyFor(id), SavedKeys.AttachmentUnlocked);
        on = GameData.Data.LoadAttachment(KeyFor(id), SavedKeys.AttachmentOn);
    }

    public void SetActive(bool value) => model.OrNull()?.SetActive(value);

    private string KeyFor(WeaponID id) => GameData.Data.AttachmentKey(id, _upgradeID, _type);
}
