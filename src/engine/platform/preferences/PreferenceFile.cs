namespace Brimlock.Engine;

/// <summary>The save on disk, with its backup. A file that cannot be read is never overwritten.</summary>
internal sealed class PreferenceFile(IFileStore store)
{
    private const string Name = "preferences.json";
    private const string BackupName = "preferences.backup.json";

    private bool damagedFileIsInTheWay;

    public string Location => store.Describe(Name);

    public Dictionary<string, PreferenceValue> Load() => store.Exists(Name) ? TryRead(Name) ?? Recover() : [];

    /// <summary>
    /// Writes only the changed keys over what the file holds now, so that two copies of the game on one folder keep
    /// each other's progress. Returns null, or why the values could not be written.
    /// </summary>
    public string? Write(Dictionary<string, PreferenceValue> values, IEnumerable<string> changedKeys)
    {
        if (damagedFileIsInTheWay) return "an unreadable save could not be moved out of the way";
        try
        {
            store.Exclusively(Name, () => store.Write(Name, PreferenceFormat.Write(Merged()), BackupName));
            return null;
        }
        catch (IOException fault)
        {
            return fault.Message;
        }

        Dictionary<string, PreferenceValue> Merged()
        {
            if (TryRead(Name) is not { } saved) return values;
            foreach (string key in changedKeys)
            {
                if (values.TryGetValue(key, out PreferenceValue value)) saved[key] = value;
                else saved.Remove(key);
            }
            return saved;
        }
    }

    private Dictionary<string, PreferenceValue>? TryRead(string name)
    {
        try
        {
            return store.Read(name) is { } content ? PreferenceFormat.Read(content) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private Dictionary<string, PreferenceValue> Recover()
    {
        string damage = $"The save could not be read and is kept as {store.Describe(SetAside())}";
        if (TryRead(BackupName) is not { } backup)
        {
            Notices.Post(NoticeKind.SaveLost, $"{damage}; there is no backup, so the game starts afresh.");
            return [];
        }

        Write(backup, backup.Keys);
        Notices.Post(NoticeKind.SaveRestored, $"{damage}; its backup is used.");
        return backup;
    }

    /// <summary>Returns the name under which the damaged file now stands.</summary>
    private string SetAside()
    {
        string newName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"preferences.damaged-{number}.json")
            .First(name => !store.Exists(name));
        try
        {
            store.Move(Name, newName);
            return newName;
        }
        catch (IOException)
        {
            damagedFileIsInTheWay = true;
            return Name;
        }
    }
}
