namespace Brimlock.Game;

/// <summary>Keeps records as JSON files in one folder, each under its name.</summary>
public sealed class FileData(string folder)
{
    /// <summary>The program's own folder may not be writable, so its data lies beside the player's.</summary>
    private const string ApplicationData = "data";

    public string filePath = folder;

    public FileData(bool persistent) : this(persistent ? Files.DataFolder : ApplicationData)
    {
    }

    /// <summary>The relative path comes first: the files lie in the folder inside it.</summary>
    public FileData(string folder, string relativePath) : this($"{relativePath}/{folder}")
    {
    }

    public string FilePath => filePath;

    /// <summary>Throws <see cref="IOException"/> for a name that could lead out of the folder.</summary>
    public string PathFromName(string name) => name.AsSpan().ContainsAny('/', '\\', ':')
        ? throw new IOException($"\"{name}\" is a path, not the name of a record.")
        : $"{filePath}/{name}.json";

    public T? Load<T>(string name) where T : class => Read(name) is { } text ? Json.Read<T>(text) : null;

    public T[]? LoadArray<T>(string name) => Read(name) is { } text ? JsonArray.FromJson<T>(text) : null;

    public void Save<T>(string name, T record) => Write(name, Json.Write(record, pretty: true));

    public void Save<T>(string name, T[] records) => Write(name, JsonArray.ToJson(records, pretty: true));

    private string? Read(string name) => Files.ReadText(PathFromName(name));

    private void Write(string name, string text) => Files.WriteText(PathFromName(name), text);
}
