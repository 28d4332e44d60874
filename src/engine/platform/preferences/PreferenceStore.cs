using System.Collections.Frozen;

namespace Brimlock.Engine;

/// <summary>Holds the saved values of a run and writes them out, by itself, soon after they change.</summary>
internal sealed class PreferenceStore : IRuntimeSystem, IDisposable
{
    /// <summary>Long enough for a burst of collected cubes to share one write.</summary>
    private const float AutosaveDelaySeconds = 0.5f;

    private const float RetryDelaySeconds = 5;

    private readonly PreferenceFile file = new(Runtime.Current.Devices.Files);
    private readonly Dictionary<string, PreferenceValue> values;
    private readonly HashSet<string> changedKeys = [];

    private readonly HashSet<string> counts = [];

    /// <summary>Replaced rather than changed, so that an autosave under way keeps the set it was given.</summary>
    private FrozenDictionary<string, MergeKind> kinds = FrozenDictionary<string, MergeKind>.Empty;

    /// <summary>What this copy did to each count since it last saved, for the counts among the changed keys.</summary>
    private readonly Dictionary<string, CountChange> countChanges = [];

    private string[] keysBeingSaved = [];
    private FrozenDictionary<string, CountChange> countChangesBeingSaved = FrozenDictionary<string, CountChange>.Empty;
    private Task<string?>? autosave;
    private double? saveDue;
    private bool hasWarned;

    public PreferenceStore()
    {
        values = file.Load();

        // The first copy compiles the code that copies this kind of value: milliseconds better spent at start-up
        // than in the frame of a level's first autosave.
        _ = Snapshot();
    }

    public bool Contains(string key) => values.ContainsKey(key);

    public PreferenceValue Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out PreferenceValue current) && current.Matches(value)) return;
        if (counts.Contains(key)) NoteCountChange(key, new CountChange((value.Number ?? 0) - CountAsRead(key)));
        values[key] = value;
        NoteChange(key);
    }

    /// <summary>Marks the key as a count, whose changes are made to what other copies of the game saved too.</summary>
    public void SetCount(string key, PreferenceValue value)
    {
        counts.Add(key);
        Set(key, value);
    }

    /// <summary>Marks the key as one that meets what another copy of the game saved in its own way.</summary>
    public void Set(string key, PreferenceValue value, MergeKind kind)
    {
        if (!kinds.ContainsKey(key)) kinds = kinds.Append(new(key, kind)).ToFrozenDictionary();
        Set(key, value);
    }

    /// <summary>
    /// Adds to the count as it reads, and holds the total to at most the given most; a total already over it is
    /// brought down to it. What another copy of the game saved is held to the same most when this change is made to
    /// it, so that a total over the most is brought down once, not once for each copy.
    /// </summary>
    public void AddToCount(string key, int amount, int most)
    {
        counts.Add(key);
        var total = new PreferenceValue(Math.Min(most, CountAsRead(key) + amount));

        // A total held at its most is unchanged here, but what was added still counts where another copy spent.
        if (amount == 0 && values.TryGetValue(key, out PreferenceValue current) && current.Matches(total)) return;
        NoteCountChange(key, new CountChange(amount).AtMost(most));
        values[key] = total;
        NoteChange(key);
    }

    public void Remove(string key)
    {
        countChanges.Remove(key);
        if (values.Remove(key)) NoteChange(key);
    }

    public void Save()
    {
        FinishAutosave();
        if (saveDue == null) return;
        string[] changed = TakeChangedKeys();
        NoteOutcome(file.Write(values, changed, countChangesBeingSaved, kinds));
    }

    /// <summary>
    /// Runs the work while no other copy of the game can save, and saves what it changed before letting go. Each of
    /// the given keys that another copy has saved since this one is first taken as that copy saved it, over any
    /// change of this copy's: what the work decides from those keys, one copy decides alone. They are not counts.
    /// </summary>
    public void Exclusively(IReadOnlyCollection<string> keys, Action work)
    {
        FinishAutosave();
        (keysBeingSaved, countChangesBeingSaved) = ([], FrozenDictionary<string, CountChange>.Empty);
        bool hasRun = false;
        string? fault = file.Exclusively(() =>
        {
            if (file.ReadHeld() is { } saved)
            {
                foreach (string key in keys.Where(key => file.IsChangedElsewhere(key, saved))) TakeAsSaved(key, saved);
            }
            hasRun = true;
            work();

            // A look that changed nothing has nothing to write before letting go.
            if (changedKeys.Count == 0) return;
            string[] changed = TakeChangedKeys();
            file.WriteHeld(values, changed, countChangesBeingSaved, kinds);
        });

        // A save that cannot be held still lets this copy go on, as a save that cannot be written does.
        if (!hasRun) work();
        NoteOutcome(fault);
    }

    public void BeginFrame()
    {
        if (autosave is { IsCompleted: true }) FinishAutosave();
        if (autosave == null && Clock.RealNow >= saveDue) StartAutosave();
    }

    public void Dispose() => Save();

    private void NoteChange(string key)
    {
        changedKeys.Add(key);
        SaveWithin(AutosaveDelaySeconds);
    }

    private void SaveWithin(float seconds) => saveDue = Math.Min(saveDue ?? double.MaxValue, Clock.RealNow + seconds);

    private void StartAutosave()
    {
        Dictionary<string, PreferenceValue> snapshot = Snapshot();
        string[] keys = TakeChangedKeys();
        FrozenDictionary<string, CountChange> changes = countChangesBeingSaved;
        FrozenDictionary<string, MergeKind> kindsNow = kinds;
        autosave = Task.Run(() => file.Write(snapshot, keys, changes, kindsNow));
    }

    /// <summary>The count as the game reads it: a value out of range in the save is brought in on reading.</summary>
    private int CountAsRead(string key) => Math.Clamp((int?)Get(key).Number ?? 0, 0, Preferences.LargestCount);

    private void NoteCountChange(string key, CountChange change) =>
        countChanges[key] = countChanges.TryGetValue(key, out CountChange earlier) ? earlier.Then(change) : change;

    private void TakeAsSaved(string key, Dictionary<string, PreferenceValue> saved)
    {
        bool isSaved = saved.TryGetValue(key, out PreferenceValue value);
        if (isSaved) values[key] = value;
        else values.Remove(key);
        changedKeys.Remove(key);
        file.Adopt(key, isSaved ? value : null);
    }

    private Dictionary<string, PreferenceValue> Snapshot() => new(values);

    private string[] TakeChangedKeys()
    {
        saveDue = null;
        keysBeingSaved = [.. changedKeys];
        changedKeys.Clear();
        countChangesBeingSaved = countChanges.ToFrozenDictionary();
        countChanges.Clear();
        return keysBeingSaved;
    }

    private void FinishAutosave()
    {
        if (autosave == null) return;
        NoteOutcome(autosave.Result);
        autosave = null;
    }

    private void NoteOutcome(string? fault)
    {
        if (fault == null) return;
        changedKeys.UnionWith(keysBeingSaved);
        foreach ((string key, CountChange unsaved) in countChangesBeingSaved)
        {
            countChanges[key] = countChanges.TryGetValue(key, out CountChange since) ? unsaved.Then(since) : unsaved;
        }
        SaveWithin(RetryDelaySeconds);
        if (!hasWarned) Notices.Post(NoticeKind.CannotSave, $"Progress cannot be saved to {file.Location}: {fault}");
        hasWarned = true;
    }
}
