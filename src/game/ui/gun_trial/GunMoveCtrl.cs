namespace Brimlock.Game;

/// <summary>The strip that offers locked weapons in turn, until none is left.</summary>
public sealed class GunMoveCtrl : Singleton<GunMoveCtrl>
{
    private const float SecondsPerTurn = 10;

    /// <summary>The row of icons.</summary>
    public RectTransform GunsTran = null!;

    public GameObject GunMoveObj = null!;
    public List<GunChoceCtrl> GunChoceCtrlList = [];

    private float timer;
    private GunChoceCtrl? currGunChoceCtrl;

    /// <summary>Hides the icons of unlocked weapons, and strikes the last of them off the list.</summary>
    public void FreashGun()
    {
        foreach (GunChoceCtrl icon in GunChoceCtrlList)
        {
            if (!GameData.Data.WeaponUnlocked(icon.Id)) continue;
            icon.GameObject.SetActive(false);
            currGunChoceCtrl = icon;
        }

        if (currGunChoceCtrl != null) GunChoceCtrlList.Remove(currGunChoceCtrl);
        if (GunChoceCtrlList.Count > 0) return;
        GunMoveObj.SetActive(false);
        Preferences.SetInt(SavedKeys.ShowGunIcon, 1);
    }

    protected override void OnEnable() => ShowWhatIsLeft();

    /// <summary>
    /// The strip stays on the HUD, which outlives a level and stays up when the same level is played again, so a
    /// new scene refreshes it as its showing does: a weapon won in the last try is no longer offered.
    /// </summary>
    protected override void OnSceneLoaded(SceneDefinition scene, LoadMode mode)
    {
        if (mode == LoadMode.Single) ShowWhatIsLeft();
    }

    private void ShowWhatIsLeft()
    {
        FreashGun();
        if (Preferences.GetInt(SavedKeys.ShowGunIcon) == 1) GunMoveObj.SetActive(false);
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer < SecondsPerTurn) return;
        timer = 0;
        GunsTran.Child(0).SiblingIndex = GunsTran.ChildCount - 1;
        GunsTran.AnchoredPosition = Vector2.Zero;
    }
}
