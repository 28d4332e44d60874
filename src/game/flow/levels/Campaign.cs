namespace Brimlock.Game;

/// <summary>The shape of the campaign: three level-select screens of six levels each.</summary>
public static class Campaign
{
    public const int ScreenCount = 3;
    public const int LevelsPerScreen = 6;
    public const int LevelCount = ScreenCount * LevelsPerScreen;

    /// <summary>The screen, from 0, that holds a level number.</summary>
    public static int ScreenOf(int level) => (level - 1) / LevelsPerScreen;

    public static int Screen(bool isSecond, bool isThird) => isThird ? 2 : isSecond ? 1 : 0;

    /// <summary>The number of the level at a position, from 1, of a screen.</summary>
    public static int LevelAt(int screen, int position) => screen * LevelsPerScreen + position;

    public static string SceneOfScreen(int screen) => screen switch
    {
        0 => SceneNames.LevelSelect,
        1 => SceneNames.LevelSelect1,
        _ => SceneNames.LevelSelect2,
    };
}
