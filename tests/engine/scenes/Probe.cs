namespace Brimlock.Tests;

/// <summary>Writes each callback that it gets into a shared journal.</summary>
public sealed class Probe(List<string> journal, int order = RunOrder.Normal) : Component
{
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; init; }

    protected override int Order => order;

    public void Ping() => Note("ping");

    public void Count(int number) => Note($"count {number}");

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string what) => journal.Add($"{Name} {what}");
}
