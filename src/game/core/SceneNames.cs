namespace Brimlock.Game;

/// <summary>The names of the scenes, and the fragments of a name that switch rules on.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string LevelSelect = "LevelSelect";
    public const string LevelSelect1 = "LevelSelect1";
    public const string LevelSelect2 = "LevelSelect2";
    public const string Tutorial = "Tutorial";
    public const string WeaponUpgrade = "WeaponUpgrade";
    public const string Credits = "Credits";
    public const string Cinematic = "Cinematic";

    /// <summary>The intro comic, which leads to the first level.</summary>
    public const string Story = "Story";

    // The wave-mode scenes begin as the first level does, so that the clock reads that entry of the level table.
    public const string WavePerch = "Level1SniperPerch";
    public const string WaveGoalRun = "Level1SniperGoalRun";

    /// <summary>The score keeper and the result screen, added to every level.</summary>
    public const string UIPointSystem = "UIPointSystem";

    /// <summary>The proving ground, to which no menu leads.</summary>
    public const string Range = "Range";

    /// <summary>The proving ground of the vehicles.</summary>
    public const string Airfield = "Airfield";

    /// <summary>The gallery of the older screens and components, to which no menu leads.</summary>
    public const string Legacy = "Legacy";

    public const string LevelPrefix = "Level";
    public const string ExtendedLevelMark = "LevelExt";
    public const string ExtendedLevelPrefix = ExtendedLevelMark + "-";

    /// <summary>Anywhere in a scene's name, selects the wave-mode rules.</summary>
    public const string WaveModeMark = "Sniper";

    public static bool IsWaveMode(string scene) => scene.Contains(WaveModeMark);

    /// <summary>Anywhere in a scene's name, keeps the wave-mode recorder counting.</summary>
    public const string HordeMark = "Horde";

    /// <summary>How many levels come before the extended ones, whose names count from 1 again.</summary>
    public const int BaseLevelCount = 6;

    /// <summary>The scene of a level number: "Level1" to "Level6", then "LevelExt-1" and on.</summary>
    public static string Level(int number) =>
        number <= BaseLevelCount ? LevelPrefix + number : ExtendedLevelPrefix + (number - BaseLevelCount);
}
