using System.Text;

namespace Brimlock.Engine;

/// <summary>
/// Files of the data folder. A path starts at that folder, with or without a leading "/", and cannot leave it; folders
/// are made as they are needed. Faults are thrown as <see cref="IOException"/>.
/// </summary>
public static class Files
{
    /// <summary>The data folder as the start of a path.</summary>
    public const string DataFolder = ".";

    private static IFileStore Store => Runtime.Current.Devices.Files;

    public static bool Exists(string path) => Store.Exists(Confine(path));

    public static bool FolderExists(string path) => Store.FolderExists(Confine(path));

    /// <summary>The whole file, or null when there is none.</summary>
    public static byte[]? ReadBytes(string path) => Store.Read(Confine(path));

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Decode(bytes) : null;

    public static void WriteBytes(string path, byte[] content) => Store.Write(Confine(path), content);

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Reads UTF-8, without the byte order mark that some editors put first.</summary>
    internal static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static string Confine(string path)
    {
        var names = path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries).Where(name => name != ".").ToList();
        if (names.Count == 0 || names.Contains("..") || path.Contains(':'))
            throw new IOException($"\"{path}\" names no file inside the data folder.");
        return string.Join('/', names);
    }
}
