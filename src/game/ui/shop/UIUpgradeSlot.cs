/*
 * Shows one weapon attachment and handles clicks on it. Set copies the attachment's state into the
 * slot; a click then goes through BuyAndEquip and Toggle, which change that state and redraw it,
 * and onToggle passes the result on. The slot doesn't compare costs itself: interactable is all
 * that holds a click back.
 */
namespace Brimlock.Game;

/// <summary>The shop's button for one upgrade: buys it, then puts it on and takes it off.</summary>
public sealed class UIUpgradeSlot : Component, IPointerClick
{
    public Icon[] icon = [];
    public Icon? activeIcon;
    public required Button button;
    /// <summary>
    /// Lets the "can be bought" effect play once; a purchase by click uses it up too.
    /// </summary>
    public bool playBuyable = true;
    public OnToggle? onToggle;
    public WeaponUpgrade.ID _type;
    public bool unlocked;
    public bool on;
    public required Text titleLabel;
    public required Text costLabel;
    public required Text infoLabel;
    public required Image cubeIcon;
    public required Image image;
    public required Sprite spriteOn;
    public required Sprite spriteOff;
    public required FX fx;
    public string PnName = "";

    public delegate void OnToggle(WeaponUpgrade.ID id, bool on);

    public WeaponUpgrade.ID id => _type;

    public bool On => on;

    public bool Unlocked => unlocked;

    public string TitleLabel => titleLabel.Value;

    public string CostLabel
    {
        get => costLabel.Value;
        set => costLabel.Value = value;
    }

    public bool interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    /// <summary>
    /// The icon is chosen first because the title comes from it: its own title, else the name of
    /// its kind, else that of the attachment's kind. A Scope icon without a title gives "倍镜".
    /// </summary>
    public void Set(WeaponAttachment attachment)
    {
        ShowIcon(attachment.type);
        titleLabel.Value = PnName = activeIcon?.title ?? NameOf(activeIcon?.type ?? attachment.type);
        (on, unlocked) = (attachment.on, attachment.unlocked);
        ShowState();
    }

    public void Toggle()
    {
        on = !on;
        ShowState();
    }

    /// <summary>
    /// Unlocks before toggling, since ShowState reads both flags. A locked slot that is off becomes
    /// "已装备"; calling this again just takes the upgrade off, giving "未装备".
    /// </summary>
    public void BuyAndEquip()
    {
        unlocked = true;
        Toggle();
    }

    public void ShowCost(bool shown)
    {
        costLabel.GameObject.SetActive(shown);
        cubeIcon.GameObject.SetActive(shown);
    }

    public void PlayBuyable()
    {
        if (playBuyable) fx.animatorBuyable.SetTrigger(UIWeaponUpgradeScreen.PlayTrigger);
        playBuyable = false;
    }

    public void PlayEquipped() => fx.animatorEquipped.SetTrigger(UIWeaponUpgradeScreen.PlayTrigger);

    public void OnPointerClick(Pointer pointer)
    {
        if (!interactable) return;
        // Must come before BuyAndEquip, after which the slot always counts as unlocked.
        if (!unlocked) playBuyable = false;
        BuyAndEquip();
        // The listener gets the state after the click, so false means the upgrade was taken off.
        onToggle?.Invoke(id, on);
    }

    /// <summary>
    /// Keeps an icon that was already assigned, and leaves none if the array is empty.
    /// </summary>
    protected override void OnCreate() => activeIcon ??= icon.FirstOrDefault();

    private static string NameOf(WeaponAttachType type) => type switch
    {
        WeaponAttachType.Clip => "握把",
        WeaponAttachType.Scope => "倍镜",
        WeaponAttachType.Muzzle => "枪口",
        _ => type.ToString(),
    };

    private static string NameOf(WeaponUpgrade.ID upgrade) => upgrade switch
    {
        WeaponUpgrade.ID.Upgrade1 => "升级1",
        WeaponUpgrade.ID.Upgrade2 => "升级2",
        WeaponUpgrade.ID.Upgrade3 => "升级3",
        _ => upgrade.ToString(),
    };

    private void ShowIcon(WeaponAttachType type)
    {
        // Without a match the previous icon stays, and Set then takes the title from that one.
        if (Array.Find(icon, candidate => candidate.type == type) is not { } match) return;
        // Off before on, so that an icon which matches itself ends up visible.
        activeIcon?.gameObject.SetActive(false);
        activeIcon = match;
        activeIcon.gameObject.SetActive(true);
    }

    /// <summary>
    /// While locked, PnName is replaced by the upgrade's name: Set on a locked Upgrade2 leaves
    /// "升级2" there, though titleLabel still shows the attachment's title.
    /// </summary>
    private void ShowState()
    {
        if (unlocked) infoLabel.Value = on ? "已装备" : "未装备";
        else infoLabel.Value = PnName = NameOf(id);
        image.Sprite = on ? spriteOn : spriteOff;
    }

    /// <summary>The picture of one kind of attachment, and a title for a kind that has no name of its own.</summary>
    public sealed record Icon(WeaponAttachType type, GameObject gameObject, string? title = null);

    /// <summary>The effects for "this can be bought now" and "this has been bought".</summary>
    public sealed record FX(Animator animatorBuyable, Animator animatorEquipped);
}
