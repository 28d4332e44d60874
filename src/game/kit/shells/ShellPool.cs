namespace Brimlock.Game;

/// <summary>The shells of a level. Of each kind only so many are made; after that the oldest is used again.</summary>
internal sealed class ShellPool
{
    private const int ShellsOfEachKind = 20;

    private readonly Dictionary<Template, Queue<ShellEjection>> kinds = [];

    /// <summary>An inactive shell.</summary>
    public ShellEjection Take(Template body, Template model)
    {
        if (!kinds.TryGetValue(model, out Queue<ShellEjection>? shells)) kinds[model] = shells = [];
        ShellEjection shell = shells.Count < ShellsOfEachKind ? Make(body, model) : shells.Dequeue();
        shells.Enqueue(shell);
        shell.GameObject.SetActive(false);
        return shell;
    }

    private static ShellEjection Make(Template body, Template model)
    {
        ShellEjection shell = body.Create(configure: static made => made.Inactive()).Require<ShellEjection>();
        shell.Wear(model.Create(shell.Transform));
        return shell;
    }
}
