/*
 * Opens locks when the saved LocksChanged flag is 1; OnStart raises it so that the first pass
 * always happens.
 */
namespace Brimlock.Game;

/// <summary>The locks of the older level buttons.</summary>
public sealed class LevelLockControl : Component
{
    public LaunchController? launchController;
    public GameObject[] locks = [];

    protected override void OnStart()
    {
        launchController = Locator.Get<LaunchController>();
        Preferences.SetInt(SavedKeys.LocksChanged, 1);
    }

    protected override void OnFrame()
    {
        if (launchController.IsMissing() || Preferences.GetInt(SavedKeys.LocksChanged) != 1) return;
        for (int i = 0; i < locks.Length; i++)
        {
            // Lock 0 belongs to level 1, which needs no saved unlock.
            if (i == 0 || LevelButton.IsUnlocked(i + 1)) locks[i].SetActive(false);
        }
        Preferences.SetInt(SavedKeys.LocksChanged, 0);
    }
}
