namespace Brimlock.Engine;

/// <summary>
/// The data folder. Paths are relative to it, with "/" between names; faults are thrown as
/// <see cref="IOException"/>. Any thread may call it.
/// </summary>
public interface IFileStore
{
    /// <summary>The path as the player would look for it, for messages.</summary>
    string Describe(string path);

    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string path);

    bool Exists(string path);

    bool FolderExists(string path);

    /// <summary>Replaces the file all at once, making its folder if need be. What it held goes to the backup.</summary>
    void Write(string path, byte[] content, string? backupPath = null);

    /// <summary>Adds to the end of the file without waiting for the disk, and returns the file's length.</summary>
    long Append(string path, byte[] content);

    /// <summary>Does work on a file while no other copy of the game does such work on it.</summary>
    void Exclusively(string path, Action work) => work();

    void Move(string path, string newPath);

    void Delete(string path);
}
