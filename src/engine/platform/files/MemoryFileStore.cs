/*
 * Keeps each file as a byte array in a concurrent dictionary keyed by its path, so folders exist
 * only as prefixes of stored paths.
 */
using System.Collections.Concurrent;

namespace Brimlock.Engine;

/// <summary>A data folder that never touches the disk. Hand the same one to a second run to restart the game.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    public string Describe(string path) => path;

    public byte[]? Read(string path) => files.GetValueOrDefault(path);

    public bool Exists(string path) => files.ContainsKey(path);

    public bool FolderExists(string path) => files.Keys.Any(file => file.StartsWith($"{path}/"));

    public void Write(string path, byte[] content, string? backupPath = null)
    {
        if (backupPath != null && Read(path) is { } previous) files[backupPath] = previous;
        files[path] = content;
    }

    /// <summary>
    /// Builds a new array, so one that Read handed out earlier keeps its content.
    /// </summary>
    public long Append(string path, byte[] content) => (files[path] = [.. Read(path) ?? [], .. content]).Length;

    /// <summary>
    /// A missing source throws FileNotFoundException, which is an IOException as the interface
    /// requires, before the target is touched.
    /// </summary>
    public void Move(string path, string newPath) =>
        files[newPath] =
            files.TryRemove(path, out byte[]? content) ? content : throw new FileNotFoundException(null, path);

    public void Delete(string path) => files.TryRemove(path, out _);
}
