namespace Brimlock.Content;

/// <summary>A rectangle of columns: its south-west column, its width eastwards and its depth northwards.</summary>
public readonly record struct Area(int X, int Z, int Width, int Depth)
{
    public int MaxX => X + Width - 1;
    public int MaxZ => Z + Depth - 1;
    public int MiddleX => X + Width / 2;
    public int MiddleZ => Z + Depth / 2;

    /// <summary>The end from which its length is seen.</summary>
    public Facing Lengthwise => Depth > Width ? Facing.South : Facing.West;

    public IEnumerable<(int X, int Z)> Columns
    {
        get
        {
            for (int x = X; x <= MaxX; x++)
            {
                for (int z = Z; z <= MaxZ; z++) yield return (x, z);
            }
        }
    }

    /// <summary>Lets a level write an area as <c>(x, z, width, depth)</c>.</summary>
    public static implicit operator Area((int X, int Z, int Width, int Depth) area) =>
        new(area.X, area.Z, area.Width, area.Depth);

    public static Area Around(int x, int z, int width, int depth) => new(x - width / 2, z - depth / 2, width, depth);

    /// <summary>The smallest area that holds both columns.</summary>
    public static Area Between((int X, int Z) a, (int X, int Z) b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z), Math.Abs(a.X - b.X) + 1, Math.Abs(a.Z - b.Z) + 1);

    public Area Grown(int by) => new(X - by, Z - by, Width + 2 * by, Depth + 2 * by);

    public bool Contains(int x, int z) => DistanceTo(x, z) <= 0;

    public bool Overlaps(Area other) => X <= other.MaxX && other.X <= MaxX && Z <= other.MaxZ && other.Z <= MaxZ;

    /// <summary>How many rings outside the area a column lies: 0 on its rim, negative further in.</summary>
    public int DistanceTo(int x, int z) => Math.Max(Math.Max(X - x, x - MaxX), Math.Max(Z - z, z - MaxZ));

    /// <summary>The space over the area between two heights.</summary>
    public Bounds Space(float bottom, float top) => new(new(X, bottom, Z), new(X + Width, top, Z + Depth));

    public override string ToString() => $"({X}, {Z}, {Width}, {Depth})";
}
