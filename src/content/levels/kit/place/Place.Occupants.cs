namespace Brimlock.Content;

// Several occupants at a stroke.
public abstract partial class Place
{
    /// <summary>Enemies on the ground who all look one way.</summary>
    public void Squad(Facing facing, params (Template Kind, int X, int Z)[] members)
    {
        foreach ((Template kind, int x, int z) in members) At(x, z).Looking(facing).With(kind);
    }

    /// <summary>A copy of one thing on the ground of each column.</summary>
    public void Strew(Template thing, params (int X, int Z)[] columns)
    {
        foreach ((int x, int z) in columns) At(x, z).With(thing);
    }
}
