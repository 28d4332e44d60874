/*
 * Lists the files in the font folders, groups them by name, and tries them in the order of
 * FileNames until one loads and has Chinese characters. The folders are walked in full before any
 * font is opened, but the fonts are read one at a time, so none after the first suitable one is
 * loaded.
 */
namespace Brimlock.Desktop;

/// <summary>Finds a font of the system that has Chinese characters.</summary>
public static class SystemFonts
{
    // Heavy faces come first: they stay readable inside an outline.
    private static readonly string[] FileNames =
    [
        "NotoSansCJK-Bold.ttc", "NotoSansCJKsc-Bold.otf", "SourceHanSansSC-Bold.otf", "SourceHanSansCN-Bold.otf",
        "msyhbd.ttc", "msyh.ttc", "simhei.ttf", "simsun.ttc", "STHeiti Medium.ttc", "Hiragino Sans GB.ttc",
        "NotoSansCJK-Regular.ttc", "wqy-microhei.ttc", "wqy-zenhei.ttc",
    ];

    /// <summary>The best of the suitable fonts that is installed and can be read.</summary>
    public static FontFace Load(string[]? folders = null) =>
        Find(folders ?? UsualFolders()).Select(TryLoad).FirstOrDefault(face => face is { HasChinese: true })
        ?? throw new CannotStartException(
            "No Chinese font was found: install Noto Sans CJK (on Debian: sudo apt install fonts-noto-cjk).");

    private static FontFace? TryLoad(string path)
    {
        try
        {
            return new FontFace(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Load's test for HasChinese fails on null, so the search goes on to the next path.
            return null;
        }
    }

    private static IEnumerable<string> Find(string[] folders)
    {
        // Options made this way skip folders that may not be read, instead of throwing.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        ILookup<string, string> installed = folders
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere))
            .ToLookup(path => Path.GetFileName(path), StringComparer.OrdinalIgnoreCase);
        // A name that is not installed gives an empty group, and one found in two folders gives
        // both paths.
        return FileNames.SelectMany(name => installed[name]);
    }

    /// <summary>
    /// Folders that this system lacks do no harm, as Find drops them.
    /// </summary>
    private static string[] UsualFolders() =>
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        "/System/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];
}
