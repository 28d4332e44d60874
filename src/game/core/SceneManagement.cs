/*
 * Wraps Scenes for loading by name or index, and derives the kind and number of a level from the
 * active scene's name alone. Renaming a scene can therefore change what IsLevel and LevelIndex
 * answer. MenuIndex differs: it looks through the loaded scenes, so it also finds a menu that is
 * not the active one.
 */
namespace Brimlock.Game;

/// <summary>Loads scenes, and reads what the active scene's name says about it.</summary>
public static class SceneManagement
{
    public static SceneDefinition Active => Scenes.Active;

    public static string Name => Active.Name;

    public static int Index => Scenes.IndexOf(Name);

    public static int Count => Scenes.Catalogue.Count;

    public static int SceneCountInBuildSettings => Count;

    /// <summary>
    /// The length test comes first so that reading the character at DigitPlace cannot run past the
    /// end of a short name.
    /// </summary>
    public static bool IsLevel =>
        Name.Length > DigitPlace && (IsExtendedLevel || char.IsAsciiDigit(Name[DigitPlace]));

    /// <summary>The level number, from 1; -1 outside the levels.</summary>
    public static int LevelIndex
    {
        get
        {
            if (!IsLevel) return -1;
            // Subtracting the character '0' turns a digit into its number: '7' gives 7.
            if (!IsExtendedLevel) return Name[DigitPlace] - '0';
            // Extended levels count on from the base ones: a name that ends in 2 after the prefix
            // gives BaseLevelCount + 2. The rest of the name must be a whole number, or Parse
            // throws.
            return int.Parse(Name.AsSpan(SceneNames.ExtendedLevelPrefix.Length)) + SceneNames.BaseLevelCount;
        }
    }

    public static bool IsExtendedLevel => Name.Contains(SceneNames.ExtendedLevelMark);

    public static bool IsWaveMode => SceneNames.IsWaveMode(Name);

    public static bool IsTutorial => Name == SceneNames.Tutorial;

    /// <summary>The menu's index while it is loaded, else -1.</summary>
    public static int MenuIndex
    {
        get
        {
            for (int i = 0; i < Scenes.Loaded.Count; i++)
            {
                // Returns the menu's place in the catalogue, not i, which is only its place among
                // the loaded scenes.
                if (Scenes.Loaded[i].Name == SceneNames.Menu) return Scenes.IndexOf(SceneNames.Menu);
            }
            return -1;
        }
    }

    private static int DigitPlace => SceneNames.LevelPrefix.Length;

    public static void Load(string name, LoadMode mode = LoadMode.Single) => Scenes.Load(name, mode);

    public static void Load(int index, LoadMode mode = LoadMode.Single) => Scenes.Load(index, mode);

    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single) => Scenes.LoadAsync(name, mode);

    public static SceneLoad LoadAsync(int index, LoadMode mode = LoadMode.Single) => Scenes.LoadAsync(index, mode);
}
