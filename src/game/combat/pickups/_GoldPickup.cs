namespace Brimlock.Game;

/// <summary>Gold for the older shop that stands inside a level.</summary>
public sealed class _GoldPickup : Component
{
    public AudioClip? GoldSound;
    public int GoldValue = 1;
    public Action<int>? onCollected;

    private bool isSpent;

    /// <summary>It lingers unseen while its sound plays, and pays only once.</summary>
    public void PickUpItem()
    {
        if (isSpent) return;
        isSpent = true;
        Get<AudioSource>()?.PlayOneShot(GoldSound);
        Preferences.SetCount(SavedKeys.Currency, Preferences.GetCount(SavedKeys.Currency) + GoldValue);
        onCollected?.Invoke(GoldValue);
        GameObject.ShowModel(false);
        GameObject.Destroy(GoldSound?.Length ?? 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == Tags.Player) PickUpItem();
    }
}
