/*
 * Decides whether two snapshots hold the same object, by count, then name, then the entries in
 * order. The plain Equals runs the same test silently, while the verbose one first logs a table of
 * all entries and then the reason for a mismatch of count or name.
 */
using System.Text;

namespace Brimlock.Game;

public sealed partial class GameObjectProxy
{
    public override bool Equals(object? other) => Equals(other as GameObjectProxy, verbose: false);

    /// <summary>The templates are not compared. When verbose, the log says where the two differ.</summary>
    public bool Equals(GameObjectProxy? other, bool verbose)
    {
        if (other == null) return Unequal("Proxy GameObject A == B? B is null");
        if (verbose) Log.Info(ComparisonWith(other));

        (int count, int otherCount) = (components.Length, other.components.Length);
        if (count != otherCount) return Unequal($"Proxy GameObject A has {count} components, while B has {otherCount}");
        if (name != other.name) return Unequal($"Proxy GameObject A is named {name}, but B is {other.name}");
        // Entries are records, so kind, ignored flag and proxy all count. Two ignored entries of
        // one kind are equal whatever their components held: bodies of mass 1 and 5 make no
        // difference if bodies are ignored.
        return components.SequenceEqual(other.components);

        bool Unequal(string why)
        {
            if (verbose) Log.Warning(why);
            return false;
        }
    }

    /// <summary>
    /// Renaming a snapshot changes its hash, so it must keep its name while it is in a hashed
    /// collection.
    /// </summary>
    public override int GetHashCode() => name.GetHashCode();

    private string ComparisonWith(GameObjectProxy other)
    {
        const string absent = "----";
        (int count, int otherCount) = (components.Length, other.components.Length);
        StringBuilder report = new StringBuilder("Detailed comparison of GameObject A vs GameObject B\n")
            .Append($"name: {name} == {other.name}? {name == other.name}\n")
            .Append($"components: {count} == {otherCount}? {count == otherCount}\n");

        // Runs to the longer of the two lists. With 3 entries against 2, row 2 shows "----" for
        // the absent one and answers "Nope".
        for (int i = 0; i < Math.Max(count, otherCount); i++)
        {
            ComponentDetails? mine = components.ElementAtOrDefault(i), theirs = other.components.ElementAtOrDefault(i);
            string answer = mine == null || theirs == null ? "Nope" : $"{mine == theirs}";
            report.Append($"{i}: {mine?.ToString() ?? absent} == {theirs?.ToString() ?? absent}? {answer}\n");
        }
        return report.ToString();
    }
}
