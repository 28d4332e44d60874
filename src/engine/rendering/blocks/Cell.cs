namespace Brimlock.Engine;

/// <summary>Three whole numbers: the address of a block, or a step between two.</summary>
public readonly record struct Cell(int X, int Y, int Z)
{
    internal const int LowerSide = 2, UpperSide = 3;

    /// <summary>The steps to the six neighbours: the lower then the higher one, along X, Y and Z.</summary>
    internal static readonly Cell[] Sides =
        [new(-1, 0, 0), new(1, 0, 0), new(0, -1, 0), new(0, 1, 0), new(0, 0, -1), new(0, 0, 1)];

    public static Cell One => new(1, 1, 1);
    public static Cell Up => new(0, 1, 0);

    public Vector3 Corner => new(X, Y, Z);
    public Vector3 Center => Corner + new Vector3(0.5f);

    public int this[int axis] => axis == 0 ? X : axis == 1 ? Y : Z;

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Cell operator *(Cell cell, int factor) => new(cell.X * factor, cell.Y * factor, cell.Z * factor);

    public static Cell Of(Vector3 point) =>
        new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));

    public static Cell Min(Cell a, Cell b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Cell Max(Cell a, Cell b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    public Cell With(int axis, int value) => new(axis == 0 ? value : X, axis == 1 ? value : Y, axis == 2 ? value : Z);
}
