namespace Brimlock.Game;

/// <summary>The attachments of one weapon. Of each type, only the highest that is switched on is shown.</summary>
public sealed class WeaponAttachmentManager(params WeaponAttachment[] attachment)
{
    /// <summary>The weapon whose saved keys are used.</summary>
    public WeaponID id;

    public WeaponAttachment[] Attachment => attachment;

    public void Set(WeaponID id) => this.id = id;

    public void Save()
    {
        foreach (WeaponAttachment item in attachment) item.Save(id);
    }

    public void Load()
    {
        foreach (WeaponAttachment item in attachment) item.Load(id);
    }

    public void Initialize()
    {
        Load();
        foreach (WeaponAttachment item in attachment.OrderBy(item => item.type)) ShowIfUnlocked(item);
    }

    public void SetAttachment(WeaponUpgrade.ID upgradeID, bool unlocked, bool on)
    {
        foreach (WeaponAttachment item in Get(upgradeID))
        {
            item.Set(unlocked, on);
            item.Save(id);
            ShowIfUnlocked(item);
        }
    }

    public WeaponAttachment Get(int index) => attachment[index];

    public WeaponAttachment[] Get(WeaponUpgrade.ID upgradeID) =>
        Array.FindAll(attachment, item => item.upgradeID == upgradeID);

    public WeaponAttachment[] Get(WeaponAttachType type) => Array.FindAll(attachment, item => item.type == type);

    public WeaponAttachment? GetFirst(WeaponUpgrade.ID upgradeID) => Get(upgradeID).FirstOrDefault();

    public WeaponAttachment? GetFirst(WeaponAttachType type) => Get(type).FirstOrDefault();

    public WeaponAttachment? GetFirstEnable(WeaponUpgrade.ID upgradeID) => Array.Find(Get(upgradeID), IsEnabled);

    public WeaponAttachment? GetFirstEnable(WeaponAttachType type) => Array.Find(Get(type), IsEnabled);

    /// <summary>Whether a higher upgrade of the type is switched on and shown.</summary>
    public bool GreaterActiveOfType(WeaponUpgrade.ID upgradeID, WeaponAttachType type) =>
        Get(type).Any(item => item.upgradeID > upgradeID && item.on && item.activeSelf);

    /// <summary>Decides anew which of the lower upgrades of the type is shown.</summary>
    public void ActivePreviousOfType(WeaponUpgrade.ID upgradeID, WeaponAttachType type)
    {
        // Highest first, because each gives way to those above it.
        IOrderedEnumerable<WeaponAttachment> lower =
            Get(type).Where(item => item.upgradeID < upgradeID).OrderByDescending(item => item.upgradeID);
        foreach (WeaponAttachment item in lower) ShowUnlessOutranked(item);
    }

    private static bool IsEnabled(WeaponAttachment item) => item.unlocked && item.on;

    private void ShowIfUnlocked(WeaponAttachment item)
    {
        if (!item.unlocked) return;
        ShowUnlessOutranked(item);
        ActivePreviousOfType(item.upgradeID, item.type);
    }

    private void ShowUnlessOutranked(WeaponAttachment item) =>
        item.SetActive(item.on && !GreaterActiveOfType(item.upgradeID, item.type));
}
