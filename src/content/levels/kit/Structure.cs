namespace Brimlock.Content;

/// <summary>The useful spots of something built. A spot that it lacks is its nearest equivalent.</summary>
/// <param name="Door">On the ground at the way in or up.</param>
/// <param name="Inside">In the middle of its lowest floor.</param>
/// <param name="Top">On the highest floor or roof that can be reached on foot.</param>
/// <param name="Posts">Where guards would stand, the best first.</param>
public sealed record Structure(Area Area, Spot Door, Spot Inside, Spot Top, IReadOnlyList<Spot> Posts)
{
    private int postsTaken;

    /// <summary>Puts each template on the next free post.</summary>
    public Structure With(params Template[] templates)
    {
        if (postsTaken + templates.Length > Posts.Count)
            throw new InvalidOperationException($"The structure at {Area} has only {Posts.Count} posts.");
        foreach (Template template in templates) Posts[postsTaken++].With(template);
        return this;
    }
}
