namespace Brimlock.Engine;

/// <summary>Holds the saved values of a run and writes them out, by itself, soon after they change.</summary>
internal sealed class PreferenceStore : IRuntimeSystem, IDisposable
{
    /// <summary>Long enough for a burst of collected cubes to share one write.</summary>
    private const float AutosaveDelaySeconds = 0.5f;

    private const float RetryDelaySeconds = 5;

    private readonly PreferenceFile file = new(Runtime.Current.Devices.Files);
    private readonly Dictionary<string, PreferenceValue> values;
    private Task<string?>? autosave;
    private double? saveDue;
    private bool hasWarned;

    public PreferenceStore() => values = file.Load();

    public bool Contains(string key) => values.ContainsKey(key);

    public PreferenceValue Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var current) && current.Matches(value)) return;
        values[key] = value;
        SaveWithin(AutosaveDelaySeconds);
    }

    public void Remove(string key)
    {
        if (values.Remove(key)) SaveWithin(AutosaveDelaySeconds);
    }

    public void Clear()
    {
        values.Clear();
        SaveWithin(AutosaveDelaySeconds);
    }

    public void Save()
    {
        FinishAutosave();
        if (saveDue == null) return;
        saveDue = null;
        NoteOutcome(file.Write(values));
    }

    public void BeginFrame()
    {
        if (autosave is { IsCompleted: true }) FinishAutosave();
        if (autosave == null && Clock.RealNow >= saveDue) StartAutosave();
    }

    public void Dispose() => Save();

    private void SaveWithin(float seconds) => saveDue = Math.Min(saveDue ?? double.MaxValue, Clock.RealNow + seconds);

    private void StartAutosave()
    {
        saveDue = null;
        var snapshot = values.ToArray();
        autosave = Task.Run(() => file.Write(snapshot));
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
        SaveWithin(RetryDelaySeconds);
        if (!hasWarned) Notices.Post(NoticeKind.CannotSave, $"Progress cannot be saved to {file.Location}: {fault}");
        hasWarned = true;
    }
}
