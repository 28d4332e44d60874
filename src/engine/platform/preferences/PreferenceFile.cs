using System.Collections.Frozen;

namespace Brimlock.Engine;

/// <summary>The save on disk, with its backup. A file that cannot be read is never overwritten.</summary>
internal sealed class PreferenceFile(IFileStore store)
{
    private const string Name = "preferences.json";
    private const string BackupName = "preferences.backup.json";

    private bool damagedFileIsInTheWay;

    /// <summary>
    /// Each key as this copy last loaded or saved it. What a count holds beyond this is this copy's own change, and
    /// what the file holds beyond it is that of another copy.
    /// </summary>
    private Dictionary<string, PreferenceValue> asLastSaved = [];

    public string Location => store.Describe(Name);

    public Dictionary<string, PreferenceValue> Load()
    {
        Dictionary<string, PreferenceValue> values = store.Exists(Name) ? TryRead(Name) ?? Recover() : [];
        asLastSaved = new(values);
        return values;
    }

    /// <summary>
    /// Writes only the changed keys over what the file holds now, so that two copies of the game on one folder keep
    /// each other's progress. A count gets this copy's change made to it, so that what either copy earned or spent
    /// stands; a best value keeps the higher of the two, and a claim that another copy settled stays settled; any other
    /// key holds what was written last. Returns null, or why the values could not be written.
    /// </summary>
    public string? Write(
        Dictionary<string, PreferenceValue> values,
        IReadOnlyCollection<string> changedKeys,
        IReadOnlyDictionary<string, CountChange> counts,
        IReadOnlyDictionary<string, MergeKind> kinds) =>
        Exclusively(() => WriteHeld(values, changedKeys, counts, kinds));

    /// <summary>
    /// Runs the work while no other copy of the game can read or write the file. Returns null, or why the file
    /// could not be held, in which case the work may not have run.
    /// </summary>
    public string? Exclusively(Action work)
    {
        if (damagedFileIsInTheWay) return "an unreadable save could not be moved out of the way";
        try
        {
            store.Exclusively(Name, work);
            return null;
        }
        catch (IOException fault)
        {
            return fault.Message;
        }
    }

    /// <summary>As <see cref="Write"/>, for a caller that holds the file.</summary>
    public void WriteHeld(
        Dictionary<string, PreferenceValue> values,
        IReadOnlyCollection<string> changedKeys,
        IReadOnlyDictionary<string, CountChange> counts,
        IReadOnlyDictionary<string, MergeKind> kinds)
    {
        store.Write(Name, PreferenceFormat.Write(Merged()), BackupName);
        foreach (string key in changedKeys)
        {
            if (values.TryGetValue(key, out PreferenceValue value)) asLastSaved[key] = value;
            else asLastSaved.Remove(key);
        }

        Dictionary<string, PreferenceValue> Merged()
        {
            if (TryRead(Name) is not { } saved) return values;
            foreach (string key in changedKeys)
            {
                if (!values.TryGetValue(key, out PreferenceValue value)) saved.Remove(key);
                else if (counts.TryGetValue(key, out CountChange change))
                    saved[key] = Counted(key, value, saved.GetValueOrDefault(key), change);
                else if (!kinds.TryGetValue(key, out MergeKind kind) || !IsKeptOut(key, value, saved, kind))
                    saved[key] = value;
            }
            return saved;
        }
    }

    /// <summary>What the file holds, for a caller that holds it; null if it cannot be read.</summary>
    public Dictionary<string, PreferenceValue>? ReadHeld() => TryRead(Name);

    /// <summary>Whether another copy has saved or removed the key since this copy last loaded or saved it.</summary>
    public bool IsChangedElsewhere(string key, Dictionary<string, PreferenceValue> saved) =>
        saved.TryGetValue(key, out PreferenceValue value) != asLastSaved.TryGetValue(key, out PreferenceValue mine)
        || !value.Matches(mine);

    /// <summary>Takes the key as the file holds it, so that this copy's next change is measured from there.</summary>
    public void Adopt(string key, PreferenceValue? value)
    {
        if (value is { } saved) asLastSaved[key] = saved;
        else asLastSaved.Remove(key);
    }

    /// <summary>Whether what the file holds for the key stands over this copy's value.</summary>
    private bool IsKeptOut(
        string key, PreferenceValue mine, Dictionary<string, PreferenceValue> saved, MergeKind kind) =>
        kind == MergeKind.Best
            ? saved.GetValueOrDefault(key).Number > mine.Number
            : asLastSaved.ContainsKey(key) && !saved.ContainsKey(key);

    /// <summary>
    /// What the file holds with this copy's change made to it. No floor: two copies that spent the same balance leave
    /// a debt, which reads as nothing and which the next change of either copy is still measured from.
    /// </summary>
    private PreferenceValue Counted(string key, PreferenceValue mine, PreferenceValue onFile, CountChange change)
    {
        // Alone, this copy's value goes in as it stands: a sum with a huge number from a damaged save would round.
        if (onFile.Matches(asLastSaved.GetValueOrDefault(key)) || mine.Number == null) return mine;
        return new(change.AppliedTo(onFile.Number ?? 0));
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

        Write(
            backup,
            backup.Keys,
            FrozenDictionary<string, CountChange>.Empty,
            FrozenDictionary<string, MergeKind>.Empty);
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
