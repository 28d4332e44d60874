/*
 * Reads the saved level and, after a short delay, selects its platform as a tap would.
 */
namespace Brimlock.Game;

/// <summary>Zooms to the next level when the screen is entered from a result screen.</summary>
public sealed class LevelSelectionManager : Component
{
    private const float ZoomDelay = 0.1f;

    public LevelSelected[] levelSelectedList = [];
    public NewLevelSelectManager? NLSM;
    public float timeToWaitForZoom;
    public int levelToZoom;

    protected override void OnStart()
    {
        NLSM = Find.OfType<NewLevelSelectManager>();
        if (NLSM is null || Preferences.GetInt(SavedKeys.ComesFromMenu) != 1) return;

        timeToWaitForZoom = ZoomDelay;
        levelToZoom = Preferences.GetInt(SavedKeys.LevelToZoom);
        StartRoutine(ZoomInToLevel(NLSM.ScreenIndex), nameof(ZoomInToLevel));
    }

    private IEnumerator<Wait> ZoomInToLevel(int screen)
    {
        // Turns a campaign level into a position on this screen: with six per screen, level 8 on
        // screen 1 becomes 2, entry 1 of the list. A position outside the list selects nothing.
        levelToZoom -= screen * Campaign.LevelsPerScreen;
        yield return Wait.Seconds(timeToWaitForZoom);
        levelSelectedList.ElementAtOrDefault(levelToZoom - 1)?.SetLevelSelected(levelToZoom);
    }
}
