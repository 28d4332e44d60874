/*
 * Holds one weapon's model and mirrors its saved lock state. Load reads the flag from GameData
 * into unlocked, and ActiveLock reloads it before it shows or hides the lock sprites. SetMaterial
 * reaches only the parts listed in renderer, which the Set without arguments collects. Attachments
 * are left to the attachment manager, which OnCreate sets up with the weapon's id.
 */
namespace Brimlock.Game;

/// <summary>One weapon model of the shop's carousel, with its lock and its attachments.</summary>
public sealed class UIWeapon : Component
{
    private static readonly Color Faded = new(1, 1, 1, 0.5f);

    public WeaponID id;
    public bool unlocked;
    public SpriteRenderer? locked;
    public SpriteRenderer? lockedIcon;
    public WeaponStats? _stats;
    public required WeaponAttachmentManager attachmentManager;
    public Renderer[] renderer = [];

    public bool Unlocked => unlocked;

    public WeaponStats? stats => _stats;

    public WeaponAttachmentManager AttachmentManager => attachmentManager;

    public WeaponAttachment[] attachment => attachmentManager.Attachment;

    public Vector3 localPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public void Load() => unlocked = GameData.Data.WeaponUnlocked(id);

    /// <summary>
    /// Saves the flag before ActiveLock runs, because ActiveLock reads it back from the saved data
    /// and would otherwise show the old state.
    /// </summary>
    public void Set(bool value)
    {
        GameData.Data.WeaponUnlocked(id, value);
        ActiveLock();
    }

    /// <summary>Collects the renderers under the model; its first two sprites are the lock.</summary>
    public void Set()
    {
        renderer = [.. GameObject.GetAllInChildren<Renderer>(includeInactive: true)];
        // A model with fewer than two sprites leaves null in the missing place, which ActiveLock
        // skips.
        SpriteRenderer[] sprites = [.. renderer.OfType<SpriteRenderer>()];
        (locked, lockedIcon) = (sprites.ElementAtOrDefault(0), sprites.ElementAtOrDefault(1));
    }

    public void ActiveLock()
    {
        Load();
        locked?.GameObject.SetActive(!unlocked);
        lockedIcon?.GameObject.SetActive(!unlocked);
    }

    public void SetAttachment(WeaponUpgrade.ID upgrade, bool bought, bool on) =>
        attachmentManager.SetAttachment(upgrade, bought, on);

    public void SetActive(bool value) => GameObject.SetActive(value);

    /// <summary>Takes the material's colour and blending only, since every model has a skin of its own.</summary>
    public void SetMaterial(Material material)
    {
        // Sprites ignore the material's own colour: an opaque one gives them full white, any other
        // blending gives white at half alpha.
        Color spriteColor = material.Blending == Blending.Opaque ? Color.White : Faded;
        foreach (Renderer part in renderer)
        {
            if (part is SpriteRenderer sprite) sprite.Color = spriteColor;
            else (part.Material.Color, part.Material.Blending) = (material.Color, material.Blending);
        }
    }

    protected override void OnCreate()
    {
        Load();
        attachmentManager.Set(id);
        attachmentManager.Initialize();
    }
}
