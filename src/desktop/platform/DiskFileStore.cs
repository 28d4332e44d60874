using System.Diagnostics;

namespace Brimlock.Desktop;

/// <summary>The data folder on disk.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    private static readonly TimeSpan LongestWaitForLock = TimeSpan.FromSeconds(2);

    public string Describe(string path) => Path.GetFullPath(Path.Combine(folder, path));

    public bool Exists(string path) => File.Exists(Describe(path));

    public bool FolderExists(string path) => Directory.Exists(Describe(path));

    public byte[]? Read(string path)
    {
        byte[]? content = null;
        if (Exists(path)) Attempt(() => content = File.ReadAllBytes(Describe(path)));
        return content;
    }

    public void Write(string path, byte[] content, string? backupPath = null) => Attempt(() =>
    {
        string target = Describe(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);

        // The draft is whole and on the disk before it takes the real name, so a kill at any moment harms nothing.
        // It carries the process id because two games may share the folder.
        string draft = $"{target}.{Environment.ProcessId}.tmp";
        try
        {
            WriteDurably(draft, content);
            if (backupPath != null && File.Exists(target)) File.Replace(draft, target, Describe(backupPath));
            else File.Move(draft, target, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    });

    public long Append(string path, byte[] content)
    {
        string target = Describe(path);
        Attempt(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.AppendAllBytes(target, content);
        });
        return new FileInfo(target).Length;
    }

    public void Exclusively(string path, Action work) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        using FileStream held = TakeLock($"{Describe(path)}.lock");
        work();
    });

    public void Move(string path, string newPath) => Attempt(() => File.Move(Describe(path), Describe(newPath)));

    public void Delete(string path)
    {
        if (Exists(path)) Attempt(() => File.Delete(Describe(path)));
    }

    /// <summary>The system lets go of the lock when its holder ends, however that happens.</summary>
    private static FileStream TakeLock(string path)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(1))
        {
            try
            {
                return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path) && waited.Elapsed < LongestWaitForLock)
            {
                // Another copy of the game is in the middle of a save.
            }
        }
    }

    private static void WriteDurably(string path, byte[] content)
    {
        using FileStream file = File.Create(path);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
