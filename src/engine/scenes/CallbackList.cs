namespace Brimlock.Engine;

/// <summary>The components that answer one callback, in the order in which they get it.</summary>
internal sealed class CallbackList
{
    public static readonly Comparison<Component> ByRank = static (a, b) =>
        a.Rank.GetValueOrDefault().CompareTo(b.Rank.GetValueOrDefault());

    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void Add(Component component) => newcomers.Add(component);

    /// <summary>The members as of now. The list doesn't change while callbacks add or destroy components.</summary>
    public List<Component> Settle()
    {
        members.RemoveAll(static component => component.IsDestroyed);
        foreach (Component newcomer in newcomers)
        {
            // Nearly every newcomer belongs at the end.
            int index = members.Count;
            while (index > 0 && ByRank(members[index - 1], newcomer) > 0) index--;
            members.Insert(index, newcomer);
        }
        newcomers.Clear();
        return members;
    }
}
